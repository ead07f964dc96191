namespace Rukomo.Game;

// The send-off: the box is shut, the assistant rides away and the screen fades out.
public sealed partial class deliveryViewObserver
{
    /// <summary>Where the cover shuts the box, in the parent of <see cref="departInfoGrpObj"/>.</summary>
    public const float BoxY = 205;

    const float RideSeconds = 1.8f;
    const float FadeOutSeconds = 0.5f;

    SceneObject? okamochiCoverPrefabData;

    public required Template okamochiCoverPrefab { get; init; }
    public required SceneObject departInfoGrpObj { get; init; }
    public required Image departInfoGrpObj_bicycleImage { get; init; }
    public required Sprite[] bicycleSprite { get; init; }

    /// <summary>Fades every text and picture of the screen.</summary>
    public required Group WholeScreen { get; init; }

    bool IsDeparting => okamochiCoverPrefabData is not null;

    public void Goto()
    {
        if (IsDeparting)
            return;

        Sound.Play(SE.DEMAE_OKAMOCHI);
        Delivery.Go();

        var cover = okamochiCoverPrefabData = okamochiCoverPrefab.Spawn(departInfoGrpObj.Parent);
        cover.SiblingIndex = 1;
        var street = departInfoGrpObj.Get<Group>();
        street.Alpha = 0;
        departInfoGrpObj.Show();

        new Sequence(Object)
            .Then(cover.MoveY(BoxY, 0.5f).Eased(Ease.OutBack(0.5f)))
            .With(cover.Get<Image>().FadeTo(1, 0.25f).Linear())
            .Then(street.FadeTo(1, 0.2f).Linear())
            .Call(() => Sound.Play(SE.DEMAE_CHIRIN))
            .Wait(RideSeconds)
            .Then(FadeOut())
            .WhenDone(Close);
    }

    Tween FadeOut() => WholeScreen.FadeTo(0, FadeOutSeconds).Linear();

    // The trip is under way from the tap on, so closing early only cuts the show short.
    void ClearDeparture()
    {
        Object.KillTweens();
        departInfoGrpObj.Hide();
        Utils.SafeDestroy(okamochiCoverPrefabData);
        okamochiCoverPrefabData = null;
        WholeScreen.Alpha = 1;
    }
}
