/*
 * Collects the reports in one label: approval replaces the text, while finishing adds a line below
 * whatever is there.
 */
namespace Rukomo.Game.Lurin.Examples;

/// <summary>Writes out what the tracking-consent step reports.</summary>
public sealed class OutputATTLogSample : Component
{
    public required Label _messageText { get; init; }

    public void Clear() => _messageText.Text = "";

    public void OnApproved() => _messageText.Text = "広告トラッキングが承諾されました";

    public void OnFinished() => _messageText.Text += "\n広告トラッキングの処理が全て終了しました";
}
