/*
 * Runs the wash button's face and count, the dirty pile and the sparkling button over the clean
 * one. A tap on the wash button hands TapDishButtonAction to DishManager, and that method brings
 * the button, the piles and the washing flags into their state after a wash. UpdateWashButton is
 * called only while the button is active, so its timers stand still while it is hidden. The
 * sparkles run on their own, each loop starting the next.
 */
namespace Rukomo.Game;

// The wash button, and the piles on either side of the sink.
public sealed partial class BG_ViewObserver
{
    const float SwapSeconds = 3.5f;
    const float animChangeTime = 0.4f;
    static readonly Color FullSink = new(255 / 256f, 194 / 256f, 194 / 256f, 255 / 256f);

    /// <summary>
    /// Starts full, so the first update swaps at once. Label and count both begin hidden, and that
    /// swap brings up the label.
    /// </summary>
    float dishWashButton_changeCount = SwapSeconds;
    float animTime;
    int animIndex;
    (int Held, int Capacity) shownCount;

    public required Button dishWashButton { get; init; }
    public required Sprite[] dishWashButtonSprite { get; init; }
    public required Label dishWashButtonText { get; init; }
    public required Label dishWashButton_countText { get; init; }
    public required Image dishWashButton_countImage { get; init; }
    public required SceneObject dishDirtyObj { get; init; }
    public required SceneObject[] dishWashedObj1 { get; init; }
    public required Button[] dishClearButton { get; init; }
    public required Template dishEffectPrefab { get; init; }
    public required SceneObject[] dishKirakiraEffectObj { get; init; }
    public required Sprite[] dishKirakiraSprite { get; init; }

    static DishManager Sink => DishManager.instance;

    /// <summary>
    /// The second flag is a negative: true leaves the dirty pile as it is, false shows or hides it
    /// together with the button.
    /// </summary>
    public void SetWashButton(bool isButton, bool notDishDirtyObj)
    {
        dishWashButton.Object.Show(isButton);
        if (!notDishDirtyObj)
            dishDirtyObj.Show(isButton);
    }

    public void SetDishButtonEffect()
    {
        dishClearButton[0].Object.Show();
        dishKirakiraEffectObj[0].Show();
    }

    /// <summary>What follows each washing.</summary>
    public void TapDishButtonAction()
    {
        Sink.nowWashingDish = 0;
        SetDishButtonEffect();
        // The button and the dirty pile stay only if more dishes are waiting.
        SetWashButton(Sink.nowDish > 0, notDishDirtyObj: false);
        Sink.nowWashing = false;
        tutorialManager.isWashWeight = true;
    }

    public void FeverDeleteDishDirtyObjEffect()
    {
        // The pop is placed where the pile stands, so without a visible pile there is none.
        if (dishDirtyObj.IsActive)
            dishEffectPrefab.SpawnAt(dishDirtyObj.WorldPosition);
    }

    void TapDishWashButton() => Sink.TapDishButton(TapDishButtonAction);

    void TapDishClearButton(int index)
    {
        dishClearButton[index].Object.Hide();
        scriptManager.tutorialManagerScript.TapButton();
    }

    void UpdateWashButton()
    {
        SwapLabelAndCount();
        ShowCount(Sink.nowDish, Sink.Capacity);

        animTime += Frame.Delta;
        if (animTime > animChangeTime)
            (animTime, animIndex) = (0, (animIndex + 1) % dishWashButtonSprite.Length);
        var face = dishWashButton.Object.Get<Image>();
        face.Sprite = dishWashButtonSprite[animIndex];
        // The button fades to half while the sink does not accept a tap, but stays in view.
        face.Alpha = Sink.IsActiveDishButton() ? 1 : 0.5f;
    }

    void SwapLabelAndCount()
    {
        dishWashButton_changeCount += Frame.Delta;
        if (dishWashButton_changeCount < SwapSeconds)
            return;

        dishWashButton_changeCount = 0;
        // Read before anything is switched. The label and the count with its pill take turns, so
        // the label's state alone decides both.
        var showCount = dishWashButtonText.Object.IsShown;
        dishWashButtonText.Object.Show(!showCount);
        dishWashButton_countText.Object.Show(showCount);
        dishWashButton_countImage.Object.Show(showCount);
    }

    void ShowCount(int held, int capacity)
    {
        // Text and colour are written only when a number has changed, not in each frame.
        if (shownCount == (held, capacity))
            return;

        shownCount = (held, capacity);
        dishWashButton_countText.Text = $"{held}/{capacity}";
        // With a capacity of 10, 9 held leaves the pill white and 10 tints it.
        dishWashButton_countImage.Color = held < capacity ? Color.White : FullSink;
    }

    void LoopKirakiraEffectMove(int index)
    {
        var sparkle = dishKirakiraEffectObj[index].Get<Image>();
        sparkle.Color = Color.Invisible;
        // One round takes 0.6 + 0.25 + 0.25 = 1.1 seconds and then calls the method again, without
        // end. The picture is exchanged after the fade to 0, so the change is not seen.
        new Sequence(Object).Wait(0.6f).Then(sparkle.FadeTo(1, 0.25f)).Then(sparkle.FadeTo(0, 0.25f)).WhenDone(() =>
        {
            sparkle.Sprite = dishKirakiraSprite[sparkle.Sprite == dishKirakiraSprite[1] ? 0 : 1];
            LoopKirakiraEffectMove(index);
        });
    }
}
