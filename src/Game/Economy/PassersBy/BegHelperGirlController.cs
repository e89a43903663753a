namespace SmallChange;

/// <summary>Answers each request for a passer-by with one of its children, or now and then with the rich man.</summary>
public sealed class BegHelperGirlController : ScriptBase
{
    private const float RichManHasTheStreetSeconds = 6;
    private const int RichManOdds = 3;
    private const int CellsForRichMan = 3;
    private const int FirstLevelWithRichMan = 2;

    public required List<BegHelperGirl> availableGirls;
    public required BegHelperGirl richMan;
    public float richManSpawnInterval = 50;

    /// <summary>The next request sends the rich man, come what may.</summary>
    public bool nextPassedManIsReacman;

    private float lastRichManSpawn = -40;

    /// <param name="payload">Where the beggar is.</param>
    public void SendGirl(object? payload)
    {
        if (!richMan.isAvailable)
            return;

        var beggar = (Vector3)payload!;
        if (nextPassedManIsReacman || IsRichManDue())
        {
            SendRichMan(beggar);
        }
        else if (availableGirls.Count > 0)
        {
            var girl = Rng.Game.Pick(availableGirls);
            availableGirls.Remove(girl);
            girl.GoHelp(beggar, showWind: false);
        }
    }

    public void PostponeRichman(object? payload) => lastRichManSpawn = Time.Now + richManSpawnInterval;

    public void SetRichmanAvailable() => richMan.isAvailable = true;

    public void Release(BegHelperGirl girl) => availableGirls.Add(girl);

    protected override void OnEnable()
    {
        AddEvent(EventName.SendBegHelperGirl, SendGirl);
        AddEvent(EventName.AutoBegActivate, PostponeRichman);
    }

    private bool IsRichManDue() =>
        Rng.Game.Range(0, RichManOdds) == 0
        && richMan.GetAvailabelGridCount() >= CellsForRichMan
        && Time.Now - lastRichManSpawn > richManSpawnInterval
        && GameLoop.Level >= FirstLevelWithRichMan
        && BegController.IsBeggingHard;

    private void SendRichMan(Vector3 beggar)
    {
        (nextPassedManIsReacman, lastRichManSpawn) = (false, Time.Now);
        richMan.GoHelp(beggar, showWind: false);
        CallAfter(RichManHasTheStreetSeconds, SetRichmanAvailable);
    }
}
