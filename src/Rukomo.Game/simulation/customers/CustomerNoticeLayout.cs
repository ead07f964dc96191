namespace Rukomo.Game;

/// <summary>The board that announces a regular's first visit.</summary>
public static class CustomerNoticeLayout
{
    public static Template Board { get; } = new(() => NoticesLayout.Board(
        "NewCustomerInfo",
        -43,
        Kit.Picture("image", null, 96).At(-120, 4).Keep(out Image face),
        Kit.Text("title", "STR_NEW_CUSTOMER", TextStyle.Small.Left(), 230, 28).At(54, 26),
        Kit.Text("text", "", TextStyle.Heading.Left(), 230, 44).At(54, -12).Keep(out Label name))
        .With(new CustomerInfo { image = face, text = name }));
}
