using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 2: a pale morning in the suburbs, outside a ruin that is for sale.</summary>
public static class BuyAHouseScene
{
    private const float StoryTilt = 8;

    /// <summary>
    /// Deep enough behind him, across the front garden, that whoever passes shows head and shoulders above his hair and his sign,
    /// not out of them or behind them; and well behind the sale sign, so that their feet pass plainly beyond it, not through it. No
    /// deeper than just clear of the wild garden's back, for from further back their heads rose under the bars at the picture's top.
    /// </summary>
    private const float PassersLane = 2.15f;

    private static readonly Vector3 StoryMoveIn = new(-0.45f, -0.45f, 2.2f);

    private static readonly Vector3 Arrival = new(-1.5f, 0, 0.1f);
    private static readonly Vector3 Inside = HousePlot.Front + Bungalow.Door + new Vector3(-0.15f, 0, 0.8f);
    // A step further out to his right than the board is wide, so that its near end stands clear of his hair, or hers; and near
    // enough to the pavement that, seen from the begging view's height, its rider stands below the faces of whoever passes behind.
    private static readonly Vector3 SignFoot = new(1.06f, 0, 0.85f);

    /// <summary>
    /// Higher in the picture and a little further back than the street's usual begging view, so that the row of cards that comes up
    /// between begs runs below his feet, not across his body, his sign or his drum; and from higher up, so that whoever passes behind
    /// him shows a head above his, not behind it, while the sale board stays clear of the buttons down the right. Yet he is held low
    /// enough that their heads come out below the quest bars, not under them.
    /// </summary>
    private static readonly Framing BeggingView = StreetRig.BeggingView with { Distance = 5.5f, Pitch = 40, Aside = 0.05f, ScreenY = 0.37f };

    /// <summary>
    /// The wide lens of the last act comes down this far, further than elsewhere, so that the row of cards runs below the hands she
    /// holds out and not across her chest.
    /// </summary>
    private static readonly Vector3 WideLensDolly = new(0, -2, 0.85f);

    /// <summary>
    /// Likewise from high up, and nearer: the grid goes away while a panel comes up, and from the street's usual low pop-up view the
    /// lower part of the picture held only the road under the kerb. From here it holds his pavement, what lies about it and the
    /// dog, down to the kerb at its foot. Far enough back and high enough in the picture that he stands whole between the banner
    /// above and the panel below, up on his wheel and juggling too, rather than with the panel across his middle; and far enough
    /// that the sign he holds up at his left keeps inside the picture's edge, as does the sale board at his right, all the way
    /// in from the begging view.
    /// </summary>
    private static readonly Framing PopUpView = StreetRig.PopUpView with { Distance = 6.6f, Pitch = 32, Aside = 0.2f, ScreenY = 0.38f };

    /// <summary>
    /// From far enough for the intro's close-up to leave room for his balloon, and narrow and low enough that the house, not
    /// the sky, fills the picture.
    /// </summary>
    private static readonly Framing View = new() { Distance = 9.4f, Pitch = 12, FieldOfView = 42, Aside = 0.45f, ScreenY = 0.44f };

    /// <summary>
    /// What the last owner left out for the bin men, on the pavement before the plot: the story's views hold it in their lower third,
    /// where the cards were, at either side of the way he walks in and low enough to leave his feet clear.
    /// </summary>
    private static readonly Scenery LeftOut = new(static scenery =>
    {
        scenery.Add(Clutter.CardboardBox, new(-0.9f, 0, -1.72f), yaw: 24, scale: 0.85f);
        scenery.Add(Clutter.CardboardBox, new(-1.3f, 0, -1.4f), yaw: -10, scale: 0.7f);
        scenery.Add(Clutter.RubbishBag, new(0.82f, 0, -1.72f), yaw: 40, scale: 0.75f);
        scenery.Add(Clutter.RubbishBag, new(1.12f, 0, -1.45f), yaw: -30, scale: 0.6f);
        // Out to his left and a step before him: at his feet he walked in over it and stood on it at the end.
        scenery.AddShadowless(Clutter.Newspaper, new(-0.5f, 0, -0.75f), yaw: 35);

        // The road under the kerb, which the begging view holds at its foot while the grid is away: a drain, puddles, potholes and a
        // sheet of newspaper blown into the gutter, all of them flat, since from this view so near the road anything standing loomed.
        const float Tarmac = -Grounds.KerbHeight;
        scenery.AddShadowless(Grounds.Drain, new(-0.45f, Tarmac, -2.2f));
        scenery.AddShadowless(Grounds.Puddle, new(0.2f, Tarmac + 0.004f, -2.95f), yaw: -8, scale: 0.7f);
        scenery.AddShadowless(Grounds.Pothole, new(-0.7f, Tarmac + 0.004f, -2.7f), yaw: 20, scale: 0.6f);
        scenery.AddShadowless(Clutter.Newspaper, new(0.25f, Tarmac + 0.004f, -2.3f), yaw: -30, scale: 0.8f);
        scenery.AddShadowless(Grounds.Pothole, new(0.45f, Tarmac + 0.004f, -3.4f), yaw: -25, scale: 0.5f);
        scenery.AddShadowless(Grounds.Puddle, new(-0.4f, Tarmac + 0.004f, -3.5f), yaw: 12, scale: 0.4f);
    });

    /// <summary>
    /// The garden has run wild just inside its fence, where the passers-by come into the begging view and where they leave it:
    /// they step out from behind the right-hand clump rather than appear out of the air, and go behind the long left-hand one,
    /// which the mailbox stands against, rather than crowd the picture's left edge, halved by it or standing in the mailbox's post.
    /// Tall enough that, seen from above, it hides them head and all; thin, so that their lane behind it stays clear.
    /// </summary>
    private static readonly Scenery RunWild = new(static scenery =>
    {
        scenery.Add(Overgrown(1.6f), new(-2.1f, 0, 1.58f), yaw: 3);
        scenery.Add(Overgrown(0.8f), new(1.95f, 0, 1.58f), yaw: -6);
    });

    private static readonly Sky Hazy = Sky.Morning with { Zenith = Color.Hex(0x7FA6CC), Horizon = Color.Hex(0xE8E6DC), SunHeight = 30 };

    private static Shape Overgrown(float length) => Plants.Hedge(length, 1.5f).Scale(1, 1, 0.6f);

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = BuyAHouseCards.All,
            CharacterCards = LookCards.All,
            Sky = Hazy,
            View = View,
            Begging = BeggingView,
            PopUp = PopUpView,
            WideLensDolly = WideLensDolly,
            Lane = PassersLane,
        });

        // The view is low and narrow already: the story's steps tip it up only a little and come nearer, so that the house and he,
        // and neither the sky nor the road, fill the picture while he walks up to it.
        var tilt = street.Camera.Get<StageTilt>()!;
        tilt.Degrees = StoryTilt;
        tilt.MoveIn = StoryMoveIn;
        HousePlot.Place(scene, street);
        SaleSign.Place(scene, SignFoot);
        LeftOut.Place(scene);
        RunWild.Place(scene);

        scene.Add(new Story2_BuyAHouse
        {
            requiredCardToEnd = BuyAHouseCards.All.Count(static card => card.IsRequired),
            beginCamera = street.Camera,
            beginPosition = scene.Mark(Arrival, Heading.ScreenRight),
            onHouseFrontChapter2 = street.BeggingSpot,
            inHouseChapter2 = scene.Mark(Inside),
        });
    }
}
