using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Playing;

/// <summary>The scripted player as a whole. Of the things that it knows how to play, the most pressing gets the move.</summary>
public sealed class Player(PlaytestRun run, RandomSource random, bool takesOffers)
{
    private const float SecondsBetweenLooks = 0.1f;

    private readonly Func<bool>[] _moves =
    [
        new ServicePlayer(run.Hand, run.Consents).TryMove,
        new HudPlayer(run.Hand, takesOffers).TryMove,
        () => TryChooseBody(run),
        new HomePlayer(run.Hand).TryMove,
        new MiniGamePlayer(run.Hand, random).TryMove,
        new TablePlayer(run.Hand, random, takesOffers).TryMove,
        new StreetPlayer(run.Hand, random, takesOffers).TryMove,
    ];

    /// <summary>Makes one move, or watches for a moment.</summary>
    public void Move()
    {
        if (!Array.Exists(_moves, static move => move()))
            run.Hand.Wait(SecondsBetweenLooks);
    }

    private static bool TryChooseBody(PlaytestRun run) =>
        run.Hand.TryTap("Start") || run.Hand.TryTap(run.Body == CharacterType.MainMale ? "Man" : "Woman");
}
