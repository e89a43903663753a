using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.Widgets;

namespace SmallChange.Content.Rigs.Hud;

/// <summary>The character's level in the top left corner: the badge, the rank, the day and the experience bar.</summary>
internal static class LevelDisplay
{
    private const float BarLeft = 156;
    private const float BarWidth = 360;
    private const float BarY = -80;
    private const float CaptionY = -34;
    private const float BadgeX = 86;

    // A point's popup stands on its foot a little above the top of his head, and so grows up from there, away from his hair and face.
    private const float PopupFootLift = 0.25f;

    private static float BarX => BarLeft + BarWidth / 2;

    /// <param name="screen">Covers the whole screen, since the badge is pinned by shares of it.</param>
    public static void Add(SceneBuilder scene, Node screen)
    {
        // The manager comes first, so that it has counted a point by the time the bar reads it.
        var fanfare = Bursts.Fanfare.Place(parent: null, at: Vector3.Up * 0.6f);
        fanfare.Node.Add(new FollowsHero());
        scene.Add(new CharacterLevelManager { pSystem = fanfare });
        AddBar(screen);
        AddRank(screen);
        AddBadge(screen);

        // They rise past his head under the speech balloons, so that a line said while he begs stays readable. They leave
        // from just over the top of his head, clear of the sign that he holds and of the chapter's sign beside him, and make way
        // for the toast of a level-up, which stands across their path, for the badge while it shows off over his head, and for a
        // balloon near them, which they would rise into.
        var popups = Canvas.Overlay("Experience", SpeechBalloon.Order - 1).Node;
        var stream = popups.AddElement("ExperiencePopups", Placement.Fill(), new UiGroup { BlocksRays = false }).Node;
        stream.Add(new ExpUITracker { worldOffset = new(0.05f, 0.7f, 0), expObject = new(Popup) });
        stream.Add(new GivesWayToToast { AlsoToTheBadge = true, AlsoToBalloons = true });
    }

    private static void AddBar(Node screen)
    {
        var fill = screen.AddBar("ExperienceBar", Placement.At(Anchors.TopLeft, BarX, BarY, BarWidth, 52), Tone.Blue);
        var bar = fill.Node.Parent!;
        var day = TextStyle.Small with { Size = 28, Alignment = Anchors.Right, Wraps = false };
        bar.Add(new LevelBar
        {
            fillMask = fill,
            minPoint = bar.AddElement("Start", Placement.At(Anchors.Left, 14, 0, 0, 0)),
            maxPoint = bar.AddElement("End", Placement.At(Anchors.Right, -14, 0, 0, 0)),
            expUI = bar.AddElement("Marker", Placement.Centered(16, 46), new Image { Sprite = Tone.Yellow.Liquid }).Node,
            progressText = bar.AddText("Progress", Placement.Fill(6), TextStyle.Small with { Size = 28, Wraps = false }),
            dayText = screen.AddText("Day", Placement.At(Anchors.TopLeft, BarLeft + BarWidth - 90, CaptionY, 160, 40), day),
        });
    }

    private static void AddRank(Node screen)
    {
        var style = TextStyle.Small with { Size = 28, Color = Tone.Yellow.Face, Alignment = Anchors.Left, Wraps = false };
        var rank = screen.AddText("Rank", Placement.At(Anchors.TopLeft, BarLeft + 118, CaptionY, 200, 40), style);
        rank.Node.Add(new CharacterLevelUI { _levelText = rank, levelNameOnly = true });
    }

    private static void AddBadge(Node screen)
    {
        // The badge's place keeps a dark socket while the badge is away on his chest, with the level written faintly in it, so
        // the corner still reads while it waits for the badge.
        var socket = screen.AddElement("LevelBadgeSocket", Placement.At(Anchors.TopLeft, BadgeX, HudLayout.FirstRowY, 144, 76), new Image { Sprite = Tone.Night.Pill });
        var faint = TextStyle.Small with { Size = 27, Wraps = false, Color = Color.White.WithAlpha(0.55f), Outline = 0 };
        socket.Node.AddText("Level", Placement.Centered(140, 48, y: 6), faint).Node.Add(new ShowsLevel());
        var badge = screen.AddElement("LevelBadge", Placement.At(Anchors.TopLeft, BadgeX, HudLayout.FirstRowY, 144, 76), new Image { Sprite = Tone.Purple.Button });
        var text = badge.Node.AddText("Level", Placement.Centered(560, 48, y: 6), TextStyle.Small with { Size = 27, Wraps = false });
        badge.Node.Add(new PlateAroundText { Text = text, Margin = 16 });
        badge.Node.Add(new CharacterLevelUI { _levelText = text });
        // Shown off just over his head, under the toast: anywhere on him it hid his face or his body, and below him it met the
        // cards. Held from his chest, it goes up until it clears the top of his head.
        badge.Node.Add(new ScreenSpaceCharacterBoneTracker());
        // There it may meet the sign that he holds up beside his head, or the chapter's: it steps aside from them.
        badge.Node.Add(new BadgeClearsTheSigns());
        // His balloon stands there too: it goes clear of the badge where there is room, and else the badge makes way for the line.
        badge.Node.Add(new UiGroup { BlocksRays = false });
        badge.Node.Add(new BadgeGivesWayToBalloons());

        // Under the rest of the HUD, socket and all: on its way home from him it passes behind the quests and the buttons
        // rather than over their writing. While it shows off it is clear of them.
        socket.Node.SiblingIndex = 0;
        badge.Node.SiblingIndex = 1;
    }

    /// <summary>On a tag of its own, so that it reads clear of the chapter's signs and lettering on the wall behind him.</summary>
    private static Label Popup()
    {
        var text = Tag.Create("ExperiencePopup", TextStyle.Caption with { Size = 28 }, Tone.Blue);
        var popup = text.Node;
        var size = popup.Rect.Placement.SizeDelta;
        popup.Rect.Placement = Placement.At(Anchors.TopLeft, BarX, BarY, size.X, size.Y) with { Pivot = new(0.5f, -PopupFootLift) };
        text.Alpha = 0;
        popup.Add(new Localization.UILocalization { Key = "experiencePoint" });
        return text;
    }
}
