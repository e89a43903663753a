using SmallChange.Content.Tuning;
using SmallChange.Playtest.Running;

namespace SmallChange.Game.Tests.Story;

public sealed class PreparedSaveTests
{
    // A run that starts at a level wears what the chapters before it have sold him: a new look comes with chapters 2, 4, 5 and 6.
    [Theory]
    [InlineData(1)]
    [InlineData(2, "BeardCut", "HairCut", "OpenShoe", "CleanDirty")]
    [InlineData(3, "BeardCut", "HairCut", "OpenShoe", "CleanDirty", "HairChange")]
    [InlineData(5, "BeardCut", "HairCut", "OpenShoe", "CleanDirty", "HairChange", "MakeHairRed")]
    [InlineData(6, "BeardCut", "HairCut", "OpenShoe", "CleanDirty", "HairChange", "MakeHairRed", "SuitUp")]
    [InlineData(13, "BeardCut", "HairCut", "OpenShoe", "CleanDirty", "HairChange", "MakeHairRed", "SuitUp", "TakeAccesory")]
    public void A_player_who_reaches_a_level_owns_the_looks_that_the_chapters_before_it_dealt(int level, params string[] looks) =>
        Assert.Equal(looks, PreparedSave.LooksOwnedAt(level).Select(static look => look.Task));
}
