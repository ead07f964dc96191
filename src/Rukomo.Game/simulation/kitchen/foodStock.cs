namespace Rukomo.Game;

/// <summary>One dish waiting on the counter, with the count of its portions. A tap offers to cook more of it.</summary>
public sealed class foodStock : Component
{
    /// <summary>No cooking may be ordered that would bring a slot to this many portions.</summary>
    const int TooManyPortions = 100;

    public required Image picture { get; init; }

    public required Label numText { get; init; }

    public int foodID { get; private set; }

    public int foodNum
    {
        get;
        private set
        {
            field = value;
            numText.Text = $"{value}";
        }
    }

    /// <summary>Portions promised to orders that are not served yet.</summary>
    public int reserveNum { get; private set; }

    public string noMoreCook => "STR_NO_MORE_STOCK";

    int PortionsPerCooking => scriptManager.foodManagerScript.GetNumPerCook(foodID);

    /// <summary>Fills a new slot with one cooking.</summary>
    public void Create(int id)
    {
        tutorialManager.isFoodComp = true;
        Create(id, scriptManager.foodManagerScript.GetNumPerCook(id), reserve: 0);
    }

    /// <summary>Restores a saved slot. Its reservations are dropped, because the restored customers reserve their orders again.</summary>
    public void Create(int id, int num, int reserve)
    {
        (foodID, foodNum, reserveNum) = (id, num, 0);
        picture.Sprite = scriptManager.foodManagerScript.GetSprite(id);
    }

    public void AddFoodNum()
    {
        if (tutorialManager.isFoodComp)
            tutorialManager.isFoodComp2 = true;
        foodNum += PortionsPerCooking;
    }

    /// <summary>Serves a reserved portion; the last one takes the slot with it.</summary>
    public void Consume()
    {
        if (foodNum > 0)
            (foodNum, reserveNum) = (foodNum - 1, reserveNum - 1);
        if (foodNum <= 0)
            Object.DestroyNow();
    }

    public bool canAdd() => foodNum + PortionsPerCooking < TooManyPortions;

    public void Reserve() => reserveNum++;

    public void KillReserve() => reserveNum = 0;

    public bool canOrder() => foodNum > 0 && foodNum != reserveNum;

    public void OnClick()
    {
        if (!canAdd())
        {
            RefuseMore();
            return;
        }
        Stage.Wired<ryouriDetail_ViewObserver>().SetWindow(foodID, setIsFoodStockIcon: true);
        Stage.Wired<global_ViewObserver>().menuButton[0].Tapped?.Invoke();
    }

    /// <summary>Tells the player that the counter holds no more of a dish.</summary>
    public void RefuseMore()
    {
        Sound.Play(SE.BUTTON_CANCEL);
        scriptManager.infomationManagerScript.CreateErrorInfo(Texts.Get(noMoreCook));
    }

    protected override void OnCreated()
    {
        Object.SiblingIndex = 0;
        Object.Get<Button>().Tapped = OnClick;
    }
}
