/*
 * Plays the long hold and the swipe codes on a running street and checks what they change. The
 * keys Z and X, held down around an action, count as two more fingers beside the pointer. The hold
 * has to come first, because it arms the codes; the swipes are then drawn with the keys already
 * up.
 */
namespace SmallChange.Game.Tests.Street;

public sealed class DeveloperModeTests
{
    private static Vector2 Middle => StreetRun.Pavement;

    [Fact]
    public void A_long_hold_toggles_the_speed_once_and_arms_the_tap_code_for_story_steps()
    {
        using var street = new StreetRun();
        WithThreeFingers(street, () =>
        {
            BegController.IsStoryOngoing = true;
            street.Beg(5);
            street.Hand.Wait(1);
            Assert.Empty(street.Bills);

            // The same five taps gave no bill before this hold; after it they bring one, although
            // the story step is still on.
            Hold(street, seconds: 9);
            Assert.Equal(3, Time.Scale);
            street.Hand.Wait(1);
            street.Beg(5);
        });
        street.Hand.Wait(0.5f);

        Assert.Equal(MoneyValue.Level12, Assert.Single(street.Bills).currentMoneyValue);
        Assert.Equal(100, CharacterLevelManager.CurrentCharacterExperience);
    }

    [Theory]
    [InlineData(true, "RRLR", 3)]
    [InlineData(true, "RLRRLR", 3)]
    [InlineData(true, "LLRL", 1)]
    [InlineData(true, "RRRL", 2)]
    [InlineData(false, "RRLR", 2)]
    public void Swipe_codes_change_the_level_once_armed(bool isArmed, string swipes, int level)
    {
        using var street = new StreetRun(static () => GameLoop.Level = Store.GetInt("CurrentLevel", 2));
        if (isArmed)
            WithThreeFingers(street, () => Hold(street, seconds: 4.2f));

        // Stray swipes before a code do no harm: RLRRLR ends in RRLR and also leads from level 2
        // to 3, while RRRL matches nothing and leaves 2.
        foreach (char swipe in swipes)
            street.Hand.Drag(Middle, Middle + new Vector2(swipe == 'R' ? 200 : -200, 0));

        Assert.Equal(level, GameLoop.Level);
    }

    private static void Hold(StreetRun street, float seconds)
    {
        street.Hand.Press(Middle);
        street.Hand.Wait(seconds);
        street.Hand.Release();
    }

    private static void WithThreeFingers(StreetRun street, Action play)
    {
        Key[] keys = [Key.Z, Key.X];
        Array.ForEach(keys, street.Game.Runtime.Input.KeyDown);
        play();
        Array.ForEach(keys, street.Game.Runtime.Input.KeyUp);
    }
}
