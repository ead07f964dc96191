namespace Rukomo.Playtest;

/// <summary>The prologue and every step of the tutorial.</summary>
sealed class TutorialShots : IShotScript
{
    public void Run(Camera camera)
    {
        using var diner = Diner.Launch(camera.Device());
        diner.EnterFromTitle();
        var taken = 0;
        TutorialWalk.Play(diner, _ => camera.Take($"tutorial-{++taken:D2}"));
    }
}
