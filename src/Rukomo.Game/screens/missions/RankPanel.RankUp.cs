namespace Rukomo.Game;

// A rise in rank: the old medal spins away, the new one comes down on the panel, and there is a fuss.
public sealed partial class RankPanel
{
    readonly List<SceneObject> effects = [];

    public required Template missionLvUpAlphaEffectPrefab { get; init; }
    public required Template rankupInformationPrefab { get; init; }
    public required Template rankUpTextPrefab { get; init; }
    public required Template rankUpSunLightPrefab { get; init; }

    public void PlayRankUp()
    {
        var points = Missions.GetNeedExp(isNow: true);
        ShowPoints(points, points);
        Medal.Turn = 0;
        Medal.TurnTo(720, 1).Linear();
        missionLvImage.FadeTo(0, 1).Linear();

        // The panel owns this, not the medal, so that it runs to its end even if the screen is closed.
        new Sequence(Object)
            .Then(missionInfoText.FadeTo(0, 1).Linear())
            .Wait(0.5f)
            .Call(BringInNewMedal)
            .Wait(1)
            .Call(Celebrate);
    }

    protected override void OnDisabled()
    {
        effects.ForEach(Utils.SafeDestroy);
        effects.Clear();
        Medal.KillTweens();
        (missionLvImage.Color, Medal.Scale, Medal.Turn) = (Color.White, Vector2.One, 0);
    }

    void BringInNewMedal()
    {
        Refresh();
        missionInfoText.FadeTo(1, 0.5f).Linear();
        missionLvImage.FadeTo(1, 0.5f).Linear();
        Medal.Scale = new(1.5f);
        Medal.ScaleTo(0.8f, 1);
    }

    void Celebrate()
    {
        RefreshCompleteButton();
        Sound.Play(SE.MISSION_LVUP);
        Missions.confettiPrefab.Spawn();
        Medal.KillTweens();
        Medal.ScaleTo(1, 0.1f);
        effects.AddRange([RaiseBanner(), TurnRays(), Flash(), TellNewRank()]);
    }

    SceneObject RaiseBanner()
    {
        var upText = rankUpTextPrefab.Spawn(Object.Parent);
        Appear(upText.Get<Image>(), fadeIn: 0.3f, stay: 1, fadeOut: 0.5f);
        upText.MoveY(upText.Y + 80, 1.5f);
        return upText;
    }

    SceneObject TurnRays()
    {
        var sun = rankUpSunLightPrefab.Spawn(Medal.Parent);
        sun.SiblingIndex = 0;
        sun.RotateTo(360, 5).Linear().Loop();
        Appear(sun.Get<Image>(), fadeIn: 0.3f, stay: 1.5f, fadeOut: 0.5f);
        return sun;
    }

    SceneObject Flash()
    {
        var flash = missionLvUpAlphaEffectPrefab.Spawn(Medal.Parent).Keep(out Image light);
        light.Alpha = 0.5f;
        light.FadeTo(0, 0.3f).Linear();
        flash.ScaleTo(20, 0.5f).WhenDone(flash.Destroy);
        return flash;
    }

    SceneObject TellNewRank()
    {
        var info = rankupInformationPrefab.Spawn(Object).Keep(out Label text);
        text.Text = Texts.Get("MISSION_LVUP_INFO", Missions.trophyLv);
        foreach (var graphic in info.AllBelow<Graphic>())
            Appear(graphic, fadeIn: 0.3f, stay: 1.5f, fadeOut: 0.5f);
        return info;
    }
}
