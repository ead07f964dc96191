namespace Rukomo.Game;

// One row for each mission, in the table's order.
public sealed partial class mission_viewObserver
{
    const float CollectedAlpha = 0.3f;
    const float StampSeconds = 0.2f;
    const float AfterImageSeconds = 0.08f;

    readonly List<NodeList> nodeList = [];

    public required Template copyNodeObj { get; init; }

    /// <summary>The stamp's after-image.</summary>
    public required Template sumiEffectPrefab { get; init; }

    /// <summary>The icon of each tab after the first.</summary>
    public required IReadOnlyList<Sprite> categorySprite { get; init; }

    /// <summary>The reward button at rest, and while it can be tapped.</summary>
    public required IReadOnlyList<Sprite> nodeButtonSprite { get; init; }

    public void ResetObj()
    {
        foreach (var (index, node) in nodeList.Index())
        {
            node.nodeObj.Show(nowState == STATE.ALL || nowState == TabOf(index));
            var (now, need) = (Missions.GetNeedCount(isNow: true, index), Missions.GetNeedCount(isNow: false, index));
            node.gaugeText.Text = $"{now}/{need}";
            node.gaugeSlider.Max = need;
            node.gaugeSlider.Value = now;
            node.infoText.Text = Missions.GetInfo(index);
            node.titleText.Text = Missions.GetTitle(index);
            ShowState(node, Missions.missionState[index]);
        }
    }

    static STATE TabOf(int index) => Missions.GetType(index) switch
    {
        MissionType.CookableDishes or MissionType.MasteredDishes or MissionType.Cookings or MissionType.PlatesEaten => STATE.FOOD,
        MissionType.ShopLevel => STATE.SHOP_LV,
        MissionType.Earnings => STATE.MONEY,
        MissionType.Deliveries => STATE.DEMAE,
        MissionType.Stories => STATE.TALK,
        _ => STATE.ALL,
    };

    void CreateRows()
    {
        foreach (var (index, mission) in Missions.missionParam.Index())
        {
            var node = new NodeList(copyNodeObj.Spawn(scrollRect.Content));
            nodeList.Add(node);
            if (TabOf(index) is not STATE.ALL and var tab)
                node.categoryIcon.Sprite = categorySprite[tab - STATE.FOOD];
            node.coinNumText.Text = $"{mission.REVENUE}";
            node.rewardButton.Tapped = () => Collect(index);
        }
    }

    void ShowState(NodeList node, TrophyManager.STATE state)
    {
        var (isWaiting, isCollected) = (state == TrophyManager.STATE.CLEAR, state == TrophyManager.STATE.RECEIVED);
        var alpha = isCollected ? CollectedAlpha : 1;
        node.clearObj.Show(isCollected);
        node.getText.Show(isWaiting);
        node.getEffect.Show(isWaiting);
        node.rewardButton.Interactable = isWaiting;
        node.rewardImage.Sprite = nodeButtonSprite[isWaiting ? 1 : 0];
        node.rewardImage.Alpha = node.coinImage.Alpha = alpha;
        node.coinNumText.Paint(isWaiting ? ColorType.White : ColorType.Black, alpha);
        node.gaugeText.PaintRedIf(isWaiting || isCollected);

        // The amount moves up to make room for the word beneath it.
        node.coinImage.Object.Y = node.coinNumText.Object.Parent!.Y = isWaiting ? 22 : 2;
    }

    void Collect(int index)
    {
        Sound.Play(SE.MISSION_MONEY);
        Sound.Play(SE.MISSION_STAMP);
        Stamp(nodeList[index].clearObj);
        var earlier = Rank.missionLvSlider.Value;
        Missions.GetReward(index);
        Rank.FlashFrom(earlier);
    }

    void Stamp(SceneObject stamp)
    {
        stamp.Scale = new(0.8f);
        stamp.ScaleTo(1, StampSeconds).Eased(Ease.OutBack(overshoot: 10));
        var ink = stamp.Below<Image>();
        ink.Alpha = 0;
        ink.FadeTo(1, StampSeconds).Linear().EachStep(() => LeaveAfterImage(stamp));
    }

    void LeaveAfterImage(SceneObject stamp)
    {
        var ghost = sumiEffectPrefab.Spawn(stamp.Parent).At(stamp.Position);
        ghost.Scale = stamp.Scale;
        ghost.SiblingIndex = 0;
        ghost.ScaleTo(stamp.Scale * 1.2f, AfterImageSeconds).Linear();
        ghost.Get<Image>().FadeTo(0, AfterImageSeconds).Linear().WhenDone(ghost.Destroy);
    }
}
