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

    /// <summary>
    /// The depths of the lanes that the walkers it sends take in turn: they slow down towards the end of the walk, where the one
    /// behind catches up with the one ahead, and on lanes of their own they go by each other there rather than into each other.
    /// None leaves each on the lane of their own.
    /// </summary>
    public float[] lanes = [];

    private float lastRichManSpawn = -40;
    private int nextLane;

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
            if (lanes is not [])
                girl.laneDepth = lanes[nextLane++ % lanes.Length];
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
