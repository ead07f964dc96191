/*
 * Wires a small window for trying the consent step: the button clears the output and shows the
 * dialog, and the dialog's two events write their reports into the label. The dialog is built
 * first, so both events are connected before a tap can show it.
 */
namespace Rukomo.Game.Lurin.Examples;

/// <summary>A developer's window for trying the tracking-consent step, which can run once in each.</summary>
static class ConsentSampleLayout
{
    public static SceneObject Window()
    {
        var message = Kit.Text("TEXT_output", "Nothing reported yet.", TextStyle.Body with { Size = 22 }, 490, 130).Keep(out Label label);
        var output = new OutputATTLogSample { _messageText = label };
        var dialog = ServicesLayout.ConsentCanvas().Keep(out ATTDialogManager consent);
        consent.OnApproved += output.OnApproved;
        consent.OnFinished += output.OnFinished;
        // The button's component gets the dialog's canvas to show and the output to clear.
        var sample = new ShowATTDialogSample { _attDialogCanvas = dialog, _output = output };
        return Kit.PassingWindow(
            "Canvas-consentSample",
            "Consent sample",
            580,
            380,
            Kit.Well("IMAGE_well", 510, 150).At(0, 50).Holding(message.With(output)),
            Kit.Button("BUTTON_ask", "Ask for consent", ButtonLook.Red, 340, 80).With(sample).Does(sample.OnClick).At(0, -100),
            dialog);
    }
}
