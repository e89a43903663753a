using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The beggar sets his heart on a run-down house, and begs in front of it until he can buy it.</summary>
public sealed class Story2_BuyAHouse : StoryBase
{
    /// <summary>
    /// Between him and the board at his side, and a little above: his jump for joy, "SOLD" and the house share the picture, and
    /// the view is narrow enough that they, not the paving, fill it while he goes in.
    /// </summary>
    private static readonly Vector3 JoyShotOffset = new(0.4f, 0.5f, 0);

    private const float JoyShotFieldOfView = 46;

    /// <summary>The close-up holds the jump and lets go as he turns for the door, so that he is seen going in whole, not from behind at the edge.</summary>
    private const float JoyShotStay = 0.5f;

    public required Node onHouseFrontChapter2;
    public required Node inHouseChapter2;

    protected override IEnumerator<Wait> Intro()
    {
        HoldStage();
        SendPlayer(onHouseFrontChapter2);
        yield return Pause(2);

        Act(LookCamera);
        Shot(HumanBone.Chest, fieldOfView: 40, zoom: 2.5f, stay: 2, offset: Vector3.Down, forced: true);

        // Not translated: it reads the same in every language.
        Say(TalkingOwner.Player, key: null, "I NEED A HOUSE!", seconds: 2, delay: 2);
        EndIntro();
    }

    protected override void Resume()
    {
        PlacePlayer(onHouseFrontChapter2);
        ReleaseStage();
    }

    protected override IEnumerator<Wait> Outro(float delay)
    {
        yield return Pause(delay);

        HoldStage();
        Log.Info("Chapter2EndAnimationMechanic");
        Face(FaceActivity.HappySoft);
        Act(SuccesJump);
        Shot(HumanBone.Chest, fieldOfView: JoyShotFieldOfView, zoom: 1, stay: JoyShotStay, offset: JoyShotOffset);
        yield return Pause(1.5f);

        Face(FaceActivity.SadSoft);
        SendPlayer(inHouseChapter2);
        yield return FadeToBlack(3);

        StoryEnd(loadMetaHouse: false);
    }
}
