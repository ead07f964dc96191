/*
 * Builds the board at CustomerY and hands its portrait and headline to CustomerInfo, whose SetInfo
 * fills them in; the caption is set here.
 */
namespace Rukomo.Game;

/// <summary>The board that announces a regular's first visit.</summary>
public static class CustomerNoticeLayout
{
    public static Template Board { get; } = new(() => NoticesLayout.Board(
            "NewCustomerInfo",
            infomationManager.CustomerY,
            NoticesLayout.Portrait(out var face),
            NoticesLayout.Caption("STR_NEW_CUSTOMER"),
            NoticesLayout.Headline(out var name))
        .With(new CustomerInfo { image = face, text = name }));
}
