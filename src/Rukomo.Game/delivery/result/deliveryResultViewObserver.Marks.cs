namespace Rukomo.Game;

// The dishes that were sent, and the mark that each gets, one a second.
public sealed partial class deliveryResultViewObserver
{
    static readonly Color Uncounted = new(0.54901963f, 0.62222224f, 0.54901963f);

    /// <summary>The marks so far; they come in the order of the slots.</summary>
    readonly List<SceneObject> hanamaruData = [];

    public required SENDFOOD[] SendFoodList { get; init; }
    public required Template hanamaruPrefab { get; init; }
    public required Template demaeFailureEffectPrefab { get; init; }

    /// <summary>Dish names in the Latin alphabet are too long for a slot.</summary>
    static bool DoNamesFit => !Language.Current.UsesLatinLetters;

    public void CreateHanamaru_Success()
    {
        if (PlaceNextMark(isSuccess: true) is not { } sent)
            return;

        sent.food.TintTo(Color.White, 0.3f).Linear();
        sent.stand.TintTo(Color.White, 0.3f).Linear();
        Sound.Play(SE.DEMAE_RYOURI_OK);
    }

    public void CreateHanamaru_Failure()
    {
        if (PlaceNextMark(isSuccess: false) is not { } sent)
            return;

        demaeFailureEffectPrefab.SpawnAt(sent.food.Object.WorldPosition, Object.Parent);
        Sound.Play(SE.DEMAE_RYOURI_NO);
    }

    void ShowSentDishes()
    {
        foreach (var (slot, sent) in SendFoodList.Index())
        {
            var dish = Delivery.GetFoodID(slot);
            var isPacked = dish != DemaeManager.None;
            sent.food.Color = sent.stand.Color = Uncounted;
            sent.food.Object.Show(isPacked);
            sent.name.Object.Show(isPacked && DoNamesFit);
            if (!isPacked)
                continue;
            sent.food.Sprite = scriptManager.foodManagerScript.GetSprite(dish);
            sent.name.Text = scriptManager.foodManagerScript.GetFoodName(dish);
        }
    }

    void ScheduleMarks()
    {
        for (var slot = 0; slot < Delivery.GetAnswerCount(); slot++)
        {
            var counts = Delivery.GetFoodID(slot) != DemaeManager.None && Delivery.IsCorrect(slot);
            CallLater(counts ? nameof(CreateHanamaru_Success) : nameof(CreateHanamaru_Failure), slot);
        }
    }

    SENDFOOD? PlaceNextMark(bool isSuccess)
    {
        if (!Object.IsActive || SendFoodList.ElementAtOrDefault(hanamaruData.Count) is not { } sent)
            return null;

        var mark = hanamaruPrefab.Spawn(sent.correctMark);
        mark.Get<DemaeHanamaru>().Init(isSuccess);
        hanamaruData.Add(mark);
        return sent;
    }

    void ClearMarks()
    {
        hanamaruData.ForEach(mark => mark.Destroy());
        hanamaruData.Clear();
    }

    /// <summary>One slot of the box: its dish, the dish's name, the place for its mark and the mat it stands on.</summary>
    public sealed record SENDFOOD(Image food, Label name, SceneObject correctMark, Image stand);
}
