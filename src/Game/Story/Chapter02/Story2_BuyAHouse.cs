using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The beggar sets his heart on a run-down house, and begs in front of it until he can buy it.</summary>
public sealed class Story2_BuyAHouse : StoryBase
{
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
        yield return Pause(1.5f);

        Face(FaceActivity.SadSoft);
        SendPlayer(inHouseChapter2);
        yield return FadeToBlack(3);

        StoryEnd(loadMetaHouse: false);
    }
}
