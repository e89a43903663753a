using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The hero's night on the beach.</summary>
public static class NightStates
{
    /// <summary>
    /// The middle of the deckchair's seat, from his node: far enough behind it that the chair's front legs stand behind his heels, so
    /// that when he gets up he stands clear in front of it rather than inside its frame.
    /// </summary>
    public static readonly Vector3 DeckchairSeat = new(0, Poses.ChairHeight, -0.66f);

    /// <summary>Where the saucer's beam has carried him when it is switched off, from his node.</summary>
    public static readonly Vector3 Abducted = new(0, 1.8f, -0.7f);

    /// <summary>
    /// How far each of a kissing pair steps in and leans from the waist, and how far back the lover's head then tips, chin up. The
    /// heads are big: half a metre apart the two noses nearly touch already, so each steps in only a little, leans back a touch and
    /// the lover puts the chin well up, and the faces meet at the lips in a V with sky between the brows, clear of any glasses.
    /// </summary>
    public const float KissStep = 0.095f, KissLean = -1, KissNod = -40;

    /// <summary>
    /// How far back the hero's head tips for the kiss: less than the lover's, so that from the side his face shows nose and lips
    /// above her upturned one. With both chins as high, his face was seen from under the jaw, turned away, and sank into hers.
    /// </summary>
    public const float HeroKissNod = -22;

    /// <summary>
    /// How far each turns the head to the right as they kiss, so that the noses pass each other: seen from the side, the lover's face
    /// turns a little to the view with the closed eyes showing, the hero's a touch away, and the two faces read as a kiss rather than
    /// as two profiles run into one. The hero turns only a little, as a long fall of hair would hide the face.
    /// </summary>
    public const float KissTurn = 3, LoversKissTurn = 16;

    /// <summary>
    /// How far back from under the hips each of a kissing pair sets the foot they stand on: so close, two feet set down as usual
    /// met toe to toe between them, and the two shins crossed; a little nearer under the hips, the near knees still ran into each
    /// other as seen from the side.
    /// </summary>
    public const float StandingFootBack = 0.18f;

    // The guitar hangs on his chest with its neck to his left.
    private static readonly Clip Strum = Act.Loop(1.6f, static phase =>
    {
        float sway = float.SinPi(2 * phase);
        float stroke = float.SinPi(12 * phase);
        return Poses.Stand.Foot(Right, 0.07f, splay: 20).Foot(Left, 0.08f, 0, 0.1f, pitch: -14 - 14 * float.CosPi(8 * phase), splay: 25)
            .Crouch(0.06f + 0.02f * float.CosPi(4 * phase), 0.03f * sway).Torso(-7, 12 * sway, 6 * sway)
            .Head(-6 + 9 * float.CosPi(4 * phase), -12, 8 * sway)
            .Hand(Right, new Spot(HumanBone.Chest, new(0.07f, 0.75f + 0.06f * stroke, 0.27f)), elbowTowards: new(1, 0, 0))
            .Hand(Left, new Spot(HumanBone.Chest, new(0.33f + 0.04f * sway, 0.88f + 0.017f * sway, 0.2f))).Palm(Left, Vector3.Up);
    });

    /// <summary>
    /// How far he stands turned to the left of the fire he faces, and turns his back and his head further, as he warms his hands: the
    /// fire lies beyond him from the begging view, and she by his left, so that he stands side on to it with his hands held out to
    /// it and looks back at her, his face to the view, rather than showing only his back and the back of his head.
    /// </summary>
    private const float SideOn = -85, GlanceTorso = -15, GlanceHead = -40;

    private static readonly Pose ByTheFire = Poses.Stand.Turned(yaw: SideOn).Foot(Both, 0.04f).Crouch(0.07f, 0, -0.03f).Hips(8)
        .Torso(10, GlanceTorso).Head(-12, GlanceHead).Shrug(0.03f);

    // The palms are placed from his node, which faces the fire, so that they stay held out to it however he stands.
    private static readonly Pose Toasting = ByTheFire.Hand(Right, 0.12f, 0.82f, 0.45f).Hand(Left, 0.02f, 0.84f, 0.4f).Palm(Both, Vector3.Forward);
    private static readonly Pose Chafing = ByTheFire.Hand(Right, 0.06f, 0.8f, 0.4f).Hand(Left, 0, 0.78f, 0.36f);
    private static readonly Clip WarmHands = Act.Loop(2,
    [
        (0, Toasting), (0.6f, Toasting.Head(-16, GlanceHead, 8)),
        .. Act.Repeat(0.9f, 1.7f, 0.1f, Chafing, Chafing.Mirrored.Turned(yaw: SideOn).Torso(10, GlanceTorso).Head(-12, GlanceHead)),
    ]);

    private static readonly Pose InDeckchair = Poses.Stand.Seated(DeckchairSeat.Y).Moved(0, 0, DeckchairSeat.Z).Hips(-20).Head(8)
        .Foot(Left, 0.03f, 0, 0.36f, pitch: -30).Foot(Right, -0.12f, 0.24f, 0.36f, pitch: -30, splay: 45)
        .Hand(Both, Spot.Nape, elbowTowards: new(1, 0.5f, 0.2f));

    private static readonly Clip SitBack = Act.Once(
        (0, Poses.Stand),
        (0.35f, Poses.Coiled.Head(-6, 35)),
        (0.6f, Poses.Sit.Moved(0, 0, DeckchairSeat.Z).Hips(-24).Foot(Both, 0.04f, 0.22f, 0.4f, pitch: -50).Arm(Both, 30, 60, 30), Arrival.Strike),
        (1.1f, InDeckchair),
        (1.8f, InDeckchair.Torso(-5).Head(0, 0, 8)),
        (2.5f, InDeckchair));

    private static readonly Clip StandUp = Act.Once(
        (0, InDeckchair), (0.35f, Poses.Sit.Moved(0, 0, DeckchairSeat.Z).Torso(28).Head(-16)), (0.7f, Poses.Coiled), (1.1f, Poses.Stand));

    /// <summary>
    /// Where the mouth of his lantern is held between his palms, from his node: at arm's length, and he leans back from it with his
    /// chin up, so that unfolded its paper keeps clear of his chin and lips. Held nearer, its side rose into his face, and seen from
    /// the side it lay across his mouth; held low, it was out of his reach.
    /// </summary>
    public static readonly Vector3 LanternMouth = new(0, 0.82f, 0.35f);

    // The lantern is between his palms from 1 s, whole from 1.3 s, and he lets it go at 2.3 s: his palms stay on its mouth, parting
    // as it unfolds, and only then follow it up, once it has risen, so that they never rise through its paper.
    private static readonly Pose Gazing = Poses.Stand.Torso(-12).Head(-30).Hand(Left, Spot.Heart);
    private static readonly Clip LoftLantern = Act.Once(
    [
        (0, Poses.Stand),
        (0.8f, Poses.Stand.Torso(-6).Head(-14).Hand(Both, 0.12f, LanternMouth.Y, LanternMouth.Z - 0.01f).Grip(Both)),
        (1.3f, Poses.Stand.Crouch(0.03f).Torso(-7).Head(-16, 0, 6).Hand(Both, 0.12f, LanternMouth.Y - 0.02f, LanternMouth.Z).Grip(Both)),
        (2.3f, Poses.Stand.Torso(-8).Head(-18).Hand(Both, 0.155f, LanternMouth.Y - 0.02f, LanternMouth.Z).Grip(Both)),
        (2.6f, Poses.Stand.Crouch(-0.05f).Foot(Both, 0.015f, pitch: 30).Torso(-8).Head(-24).Hand(Both, 0.16f, LanternMouth.Y + 0.25f, LanternMouth.Z)),
        (2.9f, Gazing.Arm(Both, 60, 80, 15, 40)),
        .. Act.Repeat(3.3f, 5.1f, 0.3f, Gazing.Arm(Right, 30, 112, 10, 80), Gazing.Arm(Right, 30, 118, 45, 80)),
        (5.7f, Poses.Stand),
    ]);

    // The kiss is played in slow motion, from 0.1 s on: by then he has tipped his chin up and stepped in, as she has, so that
    // their brows never meet on the way. He floats off still kissing, and only notices at 3.7 s.
    // They stand half a metre apart: each steps in, she with the chin well up and he less, so that he meets her at the lips and from the
    // side the two brows part in a wedge of sky and the faces read as two. Neither head tips aside: with the chin up, a tilt
    // would turn the face to the view, and the two faces would cross; each turns a little instead, so that the noses pass. He comes to the kiss from standing about, and in slow
    // motion the fade from there lasts a couple of seconds, in which his idle's hopeful look up the street still turns him to
    // the view: his chest turns a touch the other way to meet it. It is a shy kiss, only the lips meeting, and his hands are
    // clasped behind his back: laid on her, seen from the side, a palm on a body reads as pushed into it.
    private static readonly Pose Kissing = Poses.Stand.Moved(0, 0, KissStep).Torso(KissLean, 5).Head(HeroKissNod, KissTurn)
        .Foot(Right, 0.01f, 0.05f, -0.16f, pitch: 45).Foot(Left, z: -StandingFootBack)
        .Hand(Both, Spot.SmallOfBack, elbowTowards: Vector3.Right);
    private static readonly Pose Flailing = Poses.Stand.Head(16).Arm(Right, 30, 130, 25, 70).Arm(Left, -20, 60, 40)
        .Foot(Right, 0.08f, 0.26f, 0.2f).Foot(Left, 0.08f, 0.14f, -0.2f, pitch: 60);

    private static readonly Clip BeamedUp = Act.Once(
    [
        (0, Poses.Stand),
        (0.05f, Poses.Stand.Head(HeroKissNod, KissTurn)),
        (0.1f, Kissing),
        (1, Kissing.Head(HeroKissNod, KissTurn, -4)),
        (3.4f, InBeam(Kissing.Foot(Left, 0.01f, pitch: 50), 0.22f).Turned(pitch: 25)),
        (3.8f, InBeam(Poses.Startled.Torso(12).Head(28), 0.25f), Arrival.Overshoot),
        (4.4f, InBeam(Poses.Startled.Head(-30), 0.29f)),
        .. Enumerable.Range(0, 32).Select(static beat => new Key<Pose>(4.8f + 0.2f * beat,
            InBeam(beat % 2 == 0 ? Flailing : Flailing.Mirrored, 0.32f + 0.68f * beat / 31).Turned(Swing(beat), roll: beat * beat / 6f))),
    ]);

    internal static void AddTo(GraphBuilder graph)
    {
        graph.State("aniBeachNighht_Char_PlayingGuitar", Strum).GivesWay();
        graph.State("animBeachNight_Char_Warming", WarmHands).GivesWay();
        graph.State("animBeachNight_Char_MaleSitting", SitBack).GivesWay();
        graph.OneShot("animBeachNight_Char_Standup", StandUp);
        graph.OneShot("animBeachNight_Char_SkyLantern", LoftLantern).GivesWay();
        graph.State("animBeachNight_Char_UfoCatch", BeamedUp);
    }

    /// <summary>
    /// How far the tumble up the beam has turned the body from the kiss, at each beat: it swings to and fro about facing the
    /// view, from side on to side on, so that the face shows all the way up rather than the back every other turn.
    /// </summary>
    private static float Swing(int beat) => TowardsTheView * (90 - 55 * MathF.Cos(beat * MathF.PI / 6));

    /// <summary>Which way from the kiss the view lies: the kiss is side on to it.</summary>
    private const float TowardsTheView = -1;

    private static Pose InBeam(Pose pose, float share) =>
        pose.Moved(pose.Offset.X, pose.Offset.Y + Abducted.Y * share, pose.Offset.Z + Abducted.Z * share);
}
