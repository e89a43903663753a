using SmallChange.Content.Kit.Sounds;
using SmallChange.Content.Kit.Widgets;

namespace SmallChange.Content.Rigs;

/// <summary>
/// What every playable scene needs: the game loop, texts, sounds, touches, the toast, the save's notices and the result screen.
/// They wake ahead of the rest, wherever in a recipe they are placed.
/// </summary>
/// <param name="Results">Takes the scene's in-game interface and joystick, if it has them.</param>
public sealed record SceneBasics(GameLoop Loop, SuccessUI Results)
{
    /// <summary>Above the game's own screens and below the outside services'.</summary>
    private const int ResultsOrder = 40;
    private const int ToastOrder = 90;
    private const int TextsWake = -10;

    /// <summary>Just under the begging bar, as far above the head of a hero framed for begging as the HUD leaves room for.</summary>
    private const float ToastY = 600;

    /// <summary>Small enough that, on its plate, it fits between the HUD's rows and a balloon held down under them.</summary>
    private const float ToastSize = 64;

    /// <summary>For a scene that is no level: the home or a mini-game.</summary>
    public static SceneBasics Place(SceneBuilder scene) => Place(scene, new GameLoop { dontLoadAutoLevel = true });

    /// <summary>For a chapter. It gives way to the saved level's scene if that is another one.</summary>
    public static SceneBasics PlaceForLevel(SceneBuilder scene)
    {
        var basics = Place(scene, new GameLoop());
        scene.Add(new CustomEventParameters());
        return basics;
    }

    private static SceneBasics Place(SceneBuilder scene, GameLoop loop)
    {
        scene.Add(loop);
        scene.Add(new KovLocalization { WakeOrder = TextsWake });
        SoundRig.Place(scene);
        scene.Add(new TouchController());
        AddToast(Canvas.Overlay("Toast", ToastOrder).Node);
        scene.Add(new SaveNotices());
        return new SceneBasics(loop, ResultScreen.Add(Canvas.Overlay("Results", ResultsOrder).Node));
    }

    /// <summary>On a dark plate like the HUD's counters, so that it reads over any sign or sky behind it.</summary>
    private static void AddToast(Node canvas)
    {
        var message = Tag.Create("Message", TextStyle.Title with { Size = ToastSize, Outline = 0.15f }, Tone.Night).Node;
        message.SetParent(canvas, keepWorldPose: false);
        message.Rect.AnchoredPosition = new(0, ToastY);
        message.Add(new ClearOfBalloons());
        canvas.Add(new ScreenMessage
        {
            positiveColor = Tone.Green.Face.Lighter(0.25f),
            negativeColor = Tone.Red.Face.Lighter(0.15f),
            messageObj = message,
        });
    }
}
