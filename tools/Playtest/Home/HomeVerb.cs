/*
 * Plays one HomeTour from arrival to the door, each step starting from the state that the last one
 * left.
 */
using System.CommandLine;
using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Home;

public sealed class HomeVerb() : Verb("home", "Buys and uses every piece of furniture, then leaves")
{
    protected override void Run(PlaytestRun run, ParseResult arguments)
    {
        var tour = new HomeTour(run);
        tour.Arrive(coins: 5000);
        run.Shot("bare");
        tour.Use(ItemType.Bed);
        for (int level = 1; level <= 2; level++)
        {
            tour.BuyEverythingUpTo(level);
            tour.LookRound($"level {level}");
            foreach (var type in HomeTour.Usable)
                tour.Use(type);
        }

        tour.LookInTheMirror();
        // Comes after the purchases, as it compares the levels of the pieces before and after a
        // relaunch.
        tour.QuitAndComeBack();
        tour.LeaveByTheDoor();
    }
}
