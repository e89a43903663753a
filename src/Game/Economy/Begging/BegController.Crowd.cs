namespace SmallChange;

// How often somebody comes by.
public sealed partial class BegController
{
    private const float TrickleFactor = 2.5f;

    /// <summary>The seconds between passers-by while he begs his hardest.</summary>
    public float maxSpawnInterval = 2.5f;

    /// <summary>The seconds between passers-by while he begs steadily.</summary>
    public float minSpawnInterval = 4;

    private float lastMoneySpawn;
    private bool alternativeAutoTapEnabled;

    public float CalculatedMinSpawnInterval => ShortenedByCrowd(minSpawnInterval);

    public float CalculatedMaxSpawnInterval => ShortenedByCrowd(maxSpawnInterval);

    /// <summary>Asks for a passer-by, if the last one was asked for at least this many seconds ago.</summary>
    public void SpawnMoney(float timeOffset)
    {
        if (Time.Now < lastMoneySpawn + timeOffset)
            return;

        InvokeEvent(EventName.SendBegHelperGirl, Node.Position);
        lastMoneySpawn = Time.Now;
    }

    /// <summary>The remote auto-tap only begins once a bill has landed in this scene.</summary>
    public void SetAutoTapEvents(object? payload)
    {
        RemoveEvent(EventName.SpawnMoney, SetAutoTapEvents);
        AddEvent(EventName.ConfigFetched, CheckAutoClick);
        CheckAutoClick(null);
    }

    public void CheckAutoClick(object? payload)
    {
        if (KovRemoteConfig.EnableAutoTap)
            SetAutoTapParameters();
    }

    public void SetAutoTapParameters() => StartRoutine(ArmAutoTap());

    // A crowd level takes off one per cent, and 0.4 more for each beg level, down to half.
    private static float ShortenedByCrowd(float seconds) =>
        Math.Max(seconds / 2, seconds + seconds * Stats.CrowdLevel * ((BegLevel * 0.4f + 1) * -0.01f));

    private void AttractPassersBy(float fill)
    {
        if (fill > Frantic)
            SpawnMoney(CalculatedMaxSpawnInterval);
        else if (fill > Steady)
            SpawnMoney(CalculatedMinSpawnInterval);
        else if (fill > Faint || alternativeAutoTapEnabled)
            SpawnMoney(TrickleFactor * CalculatedMinSpawnInterval);
    }

    private IEnumerator<Wait> ArmAutoTap()
    {
        do
            yield return Wait.EndOfFrame;
        while (IsWalking || IsStoryOngoing);

        alternativeAutoTapEnabled = true;
    }
}
