/*
 * Builds the rows that show the running achievements, beside a trophy, and the controller that
 * fills them. Add makes the rows from a template and gives the controller that same template, the
 * rows' parent and the achievement list. ShowFlightsWith is a separate step for once the result
 * screen exists: it ties the visibility of the texts that fly to the rows to the rows' own.
 */
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Rigs.Hud;

/// <summary>The two running achievements, each written on its own progress bar.</summary>
internal static class QuestPanel
{
    /// <summary>
    /// Both the number of rows built and the number of achievements that the controller is told to
    /// run, so that the two agree.
    /// </summary>
    private const int Rows = 2;
    private const float RowHeight = 52;
    private const float IconRoom = 62;
    private const float ValueWidth = 128;
    private const float PictureSide = 46;

    private static Dictionary<AchievementType, Sprite> Pictures => new()
    {
        [AchievementType.Story_Merge] = Icon.Merge,
        [AchievementType.Story_ConsecutiveSpend] = Icon.PayCard,
        [AchievementType.Story_TotalCollectedGold] = Icon.Beg,
        [AchievementType.MetaHouse_DurationUseBed] = Icon.Bed,
        [AchievementType.MetaHouse_DurationSitCouch] = Icon.Armchair,
        [AchievementType.MetaHouse_DurationUseHeater] = Icon.Heater,
        [AchievementType.MetaHouse_DurationUseTVUnit] = Icon.WideScreen,
        [AchievementType.MetaHouse_NumberOfFoldedShirt] = Icon.FoldedShirt,
        [AchievementType.MetaHouse_DurationTakeShower] = Icon.Shower,
    };

    public static Template<Label> FloatingTextTemplate => new(static () =>
        Tag.Create(FloatingText.TemplateName, TextStyle.Caption with { Size = 40 }, Tone.Yellow));

    /// <returns>The group that the panel fades with.</returns>
    public static UiGroup Add(SceneBuilder scene, Node screen, Placement placement, AchievementList list)
    {
        var group = screen.AddElement("Achievements", placement, new UiGroup());
        var panel = group.Node.AddElement("QuestPanel", Placement.Fill());
        var rows = panel.AddElement("Rows", Placement.Inset(left: IconRoom));
        // The index is read before the new row has a parent, so it counts the rows already there:
        // the first gets 0, the second 1.
        var template = new Template<AchievementUI>(() => Row(rows.Children.Count));
        for (int i = 0; i < Rows; i++)
            template.Create(rows);

        var trophy = panel.AddIcon("Trophy", Placement.At(Anchors.Left, 34, 0, 84, 84), Icon.Trophy);
        // At zero scale nothing in the panel shows, whatever the alpha of the returned group.
        panel.LocalScale = Vector3.Zero;

        scene.Add(new FloatingText());
        scene.Add(new AchievementsController
        {
            _prefsPrefix = list.Prefix,
            _achievements = list.Create(),
            _numActiveAchievement = Rows,
            _questPaddle = panel.Add(new Paddle { _paddleIcon = trophy.Node }),
            _uiController = new() { _parentOfInstancesOfUI = rows, _achievementUITemplate = template },
        });
        return group;
    }

    /// <summary>
    /// The texts that fly to the rows show only while the rows do, and so never cross a story step, nor while a panel is
    /// up, which the rows may stay above.
    /// </summary>
    /// <param name="panelLayers">Whose shown children are panels.</param>
    public static void ShowFlightsWith(SuccessUI results, UiGroup rows, UiGroup screen, params Node[] panelLayers)
    {
        // The node is the one that ResultScreen.Add puts on its canvas under this name. Without it
        // there is nothing to fade.
        if (results.Node.Find(SuccessUI.FloatingTextsName) is not { } flights)
            return;

        var group = flights.Add(new UiGroup { BlocksRays = false });
        // Multiplied, so that either group at 0 hides the texts, and two half-faded groups of 0.5
        // leave them at 0.25.
        flights.Add(new Mirror(group, () => GivesWayToPanels.AnyPanelUp(panelLayers) ? 0 : rows.Alpha * screen.Alpha));
    }

    private static AchievementUI Row(int index)
    {
        var row = new Node("Achievement");
        // Stretched over the parent's width, with its centre at -26 for index 0 and -78 for index
        // 1. The height of 50 in a pitch of 52 leaves a gap of 2.
        row.Rect.Placement = new Placement(Anchors.TopLeft, Anchors.TopRight, new(0, -(index + 0.5f) * RowHeight), new(0, RowHeight - 2));
        var style = TextStyle.Small with { Size = 26, Wraps = false };
        // The value takes the strip from 144 to 16 short of the right edge, and the description
        // stops at 144, so the two meet without overlapping.
        return row.Add(new AchievementUI
        {
            _canvasGroup = row.Add(new UiGroup { Alpha = 0 }),
            fillBar = row.AddBar("Bar", Placement.Fill(), Tone.Green),
            _picture = row.AddIcon("Picture", Placement.At(Anchors.Left, PictureSide / 2 + 6, 0, PictureSide, PictureSide), Icon.Merge),
            pictures = Pictures,
            _descriptionText = row.AddText(
                "Description", Placement.Inset(left: PictureSide + 16, right: ValueWidth + 16), style with { Alignment = Anchors.Left }),
            _valueText = row.AddText(
                "Value", Placement.At(Anchors.Right, -ValueWidth / 2 - 16, 0, ValueWidth, RowHeight),
                style with { Alignment = Anchors.Right, Color = Tone.Yellow.Face }),
        });
    }

    private sealed class Mirror(UiGroup group, Func<float> alpha) : Component
    {
        protected override void OnLateFrame() => group.Alpha = alpha();
    }
}
