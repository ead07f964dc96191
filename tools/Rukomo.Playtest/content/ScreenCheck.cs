namespace Rukomo.Playtest;

/// <summary>Opens every screen on the content, for the pictures and texts whose names the code puts together as it runs.</summary>
static class ScreenCheck
{
    public static void Run(ContentAudit audit)
    {
        var faults = IShotScript.All().AsParallel().Select(script => FaultOf(script, audit.Assets)).OfType<string>();
        foreach (var fault in faults.Distinct())
            audit.In(CodeLiterals.File).Demand(false, fault);
    }

    static string? FaultOf(IShotScript script, Assets assets)
    {
        try
        {
            script.Run(new Camera(folder: null, Language.Of(localizeManager.LANGUAGE.ENG)) { Assets = assets });
            return null;
        }
        catch (Exception failure) when (failure is PlaytestException or ContentException)
        {
            // The rest is a stack trace.
            return failure.Message.Split('\n')[0];
        }
    }
}
