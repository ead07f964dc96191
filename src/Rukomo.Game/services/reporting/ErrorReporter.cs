using System.Text;

namespace Rukomo.Game;

/// <summary>Makes a report of an error, with a screenshot and the stack trace, and sends it without asking the player anything.</summary>
public sealed class ErrorReporter : Component
{
    const int LongestScreenshotSide = 2048;

    /// <summary>A fault that recurs every frame would otherwise cost a screenshot, a folder and an upload thirty times a second.</summary>
    const double QuietSeconds = 60;

    readonly Dictionary<string, double> lastReported = [];
    bool isCreating;

    /// <summary>The report is made when the frame is finished; errors that come before then are dropped.</summary>
    public void SubmitUserReport_Automatic(string condition, string stackTrace)
    {
        if (isCreating || (lastReported.TryGetValue(condition, out var last) && Frame.Time - last < QuietSeconds))
            return;
        lastReported[condition] = Frame.Time;
        isCreating = true;
        Frame.AtEnd(() => Send(condition, stackTrace));
    }

    static ErrorReport Create(string condition, string stackTrace)
    {
        var device = App.Platform.ErrorReports.DeviceMetadata;
        var build = $"{device.GetValueOrDefault("Platform", "Unknown")}.{device.GetValueOrDefault("Version", "0.0")}";
        return new ErrorReport("自動送信：" + condition, new Dictionary<string, string> { ["Platform.Version"] = build },
        [
            new("スタックトレース", "StackTrace.txt", "text/plain", Encoding.UTF8.GetBytes(stackTrace)),
            new("スクリーンショット", "Screenshot.png", "image/png", App.Display.CapturePng(LongestScreenshotSide)),
        ]);
    }

    void Send(string condition, string stackTrace)
    {
        try
        {
            App.Platform.ErrorReports.Send(Create(condition, stackTrace), this.NextFrame<bool>(sent =>
            {
                if (!sent)
                    Log.Warning("エラーレポートを送れませんでした。");
            }));
        }
        finally
        {
            isCreating = false;
        }
    }
}
