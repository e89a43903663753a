namespace SmallChange;

/// <summary>The end panel of every mini-game: the earned energy, and the ways on.</summary>
public sealed class MiniGameCommonCanvasData : ScriptBase
{
    private const float FadeDelay = 0.1f;
    private const float FadeSeconds = 0.25f;

    public required Node continueButton;
    public required Node replayButton;
    public required ChapterCompletedPanel chapterCompletedPanel;
    public required UiGroup inGamePanel;
    public bool isCompleted;

    public void GameCompleted(object? payload)
    {
        if (isCompleted)
            return;

        var (energy, game) = ((int, string))payload!;
        ShowChapterCompletedPanel(energy);
        new EnergyGame(game).ReportCompleted(energy);
        isCompleted = true;
    }

    public void ShowChapterCompletedPanel(int earnedEnergy)
    {
        // Without energy the story could not go on, so the only way is another run.
        continueButton.IsActive = earnedEnergy > 0;
        replayButton.IsActive = true;
        chapterCompletedPanel.rewardText.Text = $"{earnedEnergy}<sprite=0>";
        inGamePanel.TweenFade(0, FadeSeconds).Delay(FadeDelay).OnStart(() =>
        {
            inGamePanel.BlocksRays = false;
            chapterCompletedPanel.Node.IsActive = true;
        });
    }

    public void ContinueButton() => GameLoop.LoadLevel();

    public void PlayAgainButton() => Scene.Load(Scene.BuildIndex);

    protected override void OnEnable() => AddEvent(EventName.EnergyGameCompleted, GameCompleted);
}
