/*
 * Builds the result window once and wires its pieces to the deliveryResultViewObserver, which does
 * the rest. The tree comes first, with Keep and out variables catching the pieces that the
 * observer needs; other pieces are looked up by object name afterwards. Both pages sit on top of
 * each other under DocumentRoot, and the observer shows one at a time. Slot builds a place in the
 * box and SentDish gathers its parts again, so the names used in the two must match.
 */
using static Rukomo.Game.DeliveryPieces;

namespace Rukomo.Game;

/// <summary>The two pages of the result screen.</summary>
static class ResultLayout
{
    /// <summary>
    /// Read once, when this class is first used, so the managers behind customerManager's IDs must
    /// be able to answer by then.
    /// </summary>
    static readonly string Cook = StoryPictures.PortraitPath(customerManager.CookID);
    static readonly string Assistant = StoryPictures.PortraitPath(customerManager.AssistantID);

    public static SceneObject Window()
    {
        // Made into an array at once because the slots are used twice, as children of the box and
        // for SendFoodList. A lazy sequence would run Slot again and wire the observer to dishes
        // that are not in the window. The order is the slot number, which the marks rely on.
        SceneObject[] slots = [.. Enumerable.Range(0, DemaeManager.SlotCount).Select(Slot)];
        var window = new SceneObject("Canvas-deliveryResult")
        {
            new Canvas(Layers.Window),
            Kit.Shade(),
            new SceneObject("DocumentRoot")
            {
                Kit.Picture("BG", "ui/panel", WindowWidth, WindowHeight),
                Kit.Heading("STR_DEMAE_RESULT_TITLE", 400).At(0, (WindowHeight / 2) - 8),
                new SceneObject("SECTION_return")
                {
                    Street("SECTION_street", bicycleX: 30, out var bicycle).At(0, 300),
                    Kit.Text("TEXT_return", "", TextStyle.Heading with { Size = 32 }, 560, 110).At(0, 100).Keep(out Label returned),
                    Slip(nameY: 146, Kit.Picture("IMAGE_voice", "delivery/voice01").Keep(out Image voice)).At(0, -196).Keep(out OrderSlip slip),
                    Kit.Button("BUTTON_result", "STR_DEMAE_SEE_RESULT", ButtonLook.Red, 380, 88).At(0, -396).Keep(out Button next),
                }.Keep(out var firstPage),
                new SceneObject("SECTION_result")
                {
                    Kit.Picture("IMAGE_box", "delivery/box").Holding(slots).At(0, 286),
                    Speaker("SECTION_cook", Cook, side: -1).At(0, -10).Keep(out var cook),
                    Speaker("SECTION_assistant", Assistant, side: 1).At(0, -222).Keep(out var assistant),
                    Kit.Button("BUTTON_close", "STR_DEMAE_DONE", ButtonLook.Red, 380, 88).At(0, -396).Keep(out Button close),
                }.Keep(out var secondPage),
            },
        };
        // Mirrored here because Street hands the bicycle out only as a variable.
        bicycle.Object.Scaled(-1, 1);

        // Names in brackets must match those given in Slot and Speaker. The order of suechanSprite
        // matters too: the verdict code takes index 0 for the plain face and 1 for the happy one.
        var screen = new deliveryResultViewObserver
        {
            detail = firstPage,
            result = secondPage,
            Slip = slip,
            orderPlaceText = returned,
            toDetail = next,
            close = close,
            WholeScreen = window.Add(new Group()),
            bicycleImage = bicycle,
            bicycleSprite = BicycleFrames,
            balloonImage = voice,
            ballonSprite = Sprites.Frames("delivery/voice"),
            VerdictBalloonFrames = Sprites.Frames("delivery/verdict"),
            SendFoodList = [.. slots.Select(SentDish)],
            bachanText = cook.Below<Label>(),
            suchanText = assistant.Below<Label>(),
            bachanFukidashi = cook["IMAGE_balloon"].Below<Image>(),
            suchanFukidashi = assistant["IMAGE_balloon"].Below<Image>(),
            bachanObj = cook["IMAGE_figure"],
            suechanImage = assistant["IMAGE_figure"].Get<Image>(),
            suechanSprite = [Sprites.Load(Assistant), Sprites.Load(Assistant + "_happy")],
            hanamaruPrefab = ResultEffectsLayout.Mark,
            demaeFailureEffectPrefab = ResultEffectsLayout.Cross,
            failureEffect = ResultEffectsLayout.Cross,
            confetti = ResultEffectsLayout.Confetti,
        };
        // The back key is turned off here because the observer handles it in OnFrame, where it
        // opens the second page or closes the window.
        var utility = new MenuViewUtility { enableBackKey = false, closeButtonOverride = false };
        // The observer sits on a child of the window, so its Object.Parent is the window itself:
        // that is what Close hides and where the crosses and confetti are spawned.
        return window.Holding(new SceneObject("deliveryResultViewObserver") { utility, new baseWindow(), screen }).Hidden();
    }

    static SceneObject Slot(int slot) => new SceneObject($"SECTION_slot{slot}")
    {
        Kit.Picture("IMAGE_stand", "delivery/mat").At(0, -94),
        new SceneObject("correctMark").At(0, 56),
        Kit.Picture("IMAGE_food", null, DishSize).At(0, DishY),
        Kit.Text("TEXT_name", "", TextStyle.Small with { Color = Palette.Ink, Vertical = Align.Start }, 150, 60).At(0, -182),
    }.At(SlotX(slot), 0);

    /// <summary>
    /// The label needs no name because it is the only one in a slot.
    /// </summary>
    static deliveryResultViewObserver.SENDFOOD SentDish(SceneObject slot) =>
        new(slot["IMAGE_food"].Get<Image>(), slot.Below<Label>(), slot["correctMark"], slot["IMAGE_stand"].Get<Image>());

    /// <summary>A figure on the left (-1) or right (1), turned towards her balloon.</summary>
    static SceneObject Speaker(string name, string figure, int side) => new(name)
    {
        Kit.Picture("IMAGE_figure", figure, 168).At(side * 206, 0).Scaled(side, 1),
        Kit.Picture("IMAGE_balloon/image_balloon", "delivery/verdict01").At(side * -80, -10).Scaled(-side, 1),
        Kit.Text("TEXT_verdict", "", TextStyle.Body, 344, 124).At(side * -90, -10),
    };
}
