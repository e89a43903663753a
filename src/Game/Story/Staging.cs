namespace SmallChange;

/// <summary>The stage directions that chapters are written in. Those that give a <see cref="Wait"/> are for yielding.</summary>
public static class Staging
{
    private const float ArrivalTurnSeconds = 0.35f;

    /// <summary>Ends when no staged scene is playing.</summary>
    public static Wait UntilStageIsFree => Wait.Until(static () => !BegController.IsStoryOngoing);

    /// <summary>The root of the player's character.</summary>
    public static Node PlayerNode => Scene.FindByTag("Player") ?? throw new InvalidOperationException("The scene has no player.");

    public static Wait Pause(float seconds) => Wait.Seconds(seconds);

    /// <summary>Takes the screen for a staged scene: begging stops, and the grid and the cards go.</summary>
    public static void HoldStage() => BegController.IsStoryOngoing = true;

    public static void ReleaseStage() => BegController.IsStoryOngoing = false;

    /// <summary>Puts the player on a mark at once, facing its way.</summary>
    public static void PlacePlayer(Node mark) => Events.InvokeEvent(EventName.SetCharacterPositionAndRotation, mark);

    /// <summary>Sends the player off, and the scene goes on while he walks.</summary>
    public static void SendPlayer(Vector3 to) => Events.InvokeEvent(EventName.CharacterMovement, new CharacterMovementArgs(to));

    /// <inheritdoc cref="SendPlayer(Vector3)"/>
    public static void SendPlayer(Node to) => SendPlayer(to.Position);

    /// <summary>Sends the player off, and the scene goes on while he walks. Once there he turns the mark's way, so that he need not stand as he came.</summary>
    public static void SendPlayerToStand(Node mark) => Events.InvokeEvent(EventName.CharacterMovement,
        new CharacterMovementArgs(mark.Position, () => PlayerNode.TweenRotate(mark.Rotation, ArrivalTurnSeconds)));

    /// <summary>Sends the player off, and ends when he is there.</summary>
    public static Wait WalkPlayer(Vector3 to) => Wait.For(StoryBase.MovePlayerTo(to));

    /// <inheritdoc cref="WalkPlayer(Vector3)"/>
    public static Wait WalkPlayer(Node to) => WalkPlayer(to.Position);

    /// <summary>The player's animator.</summary>
    public static Animator PlayerAnimator => CharacterBlendAnimationManager.CharacterAnimator!;

    /// <summary>Hands the screen back to begging: he faces the camera, his clips run at their own speed again, and the stage is free.</summary>
    public static void BackToBegging()
    {
        Act(CharacterAnimationSituation.LookCamera);
        ReleaseStage();
        PlayerAnimator.Speed = 1;
    }

    /// <summary>Walks the player to his begging spot, and then hands the screen back to begging.</summary>
    public static IEnumerator<Wait> WalkBackToBeg(Node spot)
    {
        yield return WalkPlayer(spot);
        BackToBegging();
    }

    /// <summary>Waits so many seconds, then until no staged scene is playing, and takes the stage: how an outro follows the last step.</summary>
    public static IEnumerator<Wait> TakeStageAfter(float seconds)
    {
        yield return Pause(seconds);
        yield return UntilStageIsFree;
        HoldStage();
    }

    /// <summary>Sends somebody else off, and ends when they are there.</summary>
    public static Wait Walk(NavMeshUtility walker, Vector3 to) => Wait.For(walker.MoveToAndWait(to));

    /// <summary>Turns somebody, upright, towards a point.</summary>
    public static Tween Turn(Node who, Vector3 towards, float seconds) => who.TweenLookAt(towards, seconds, Facing.Upright);

    public static void TurnToEachOther(Node one, Node other, float seconds)
    {
        Turn(one, other.Position, seconds);
        Turn(other, one.Position, seconds);
    }

    /// <summary>Puts somebody on a mark at once, to watch the player beg.</summary>
    public static void StandBy(Node who, Node mark)
    {
        who.Position = mark.Position;
        Turn(who, PlayerNode.Position + Vector3.Back, seconds: 0.1f);
    }

    public static void Swap(Node old, Node replacement) => (old.IsActive, replacement.IsActive) = (false, true);

    /// <summary>What the player's body does.</summary>
    public static void Act(CharacterAnimationSituation situation) => Events.InvokeEvent(EventName.CharacterAnimationStart, situation);

    /// <summary>What the player's face shows.</summary>
    public static void Face(FaceActivity expression) => Events.InvokeEvent(EventName.FaceEmoteChange, expression);

    /// <summary>A line in the speaker's balloon. The English text shows where the key has no translation.</summary>
    public static void Say(TalkingOwner speaker, string? key, string text, float seconds, float delay = 0) =>
        TalkBalloon.ShowTalkBalloon(speaker, text, key, seconds, delay);

    /// <summary>A line of the player's, said with a face of its own from now until the balloon goes, whatever his mood; the mood shows again after.</summary>
    public static void Say(string? key, string text, FaceActivity with, float seconds, float delay = 0)
    {
        CharacterBlendAnimationManager.HoldFace(with, delay + seconds);
        Say(TalkingOwner.Player, key, text, seconds, delay);
    }

    /// <summary>Zooms in on a bone of the player's for <paramref name="zoom"/> seconds, and stays for <paramref name="stay"/> more.</summary>
    public static void Shot(HumanBone of, float fieldOfView, float zoom, float stay = 0, Vector3 offset = default, bool forced = false) =>
        CustomCamera.SetCamera(of, offset, fieldOfView, zoom, stay, forced: forced);

    /// <summary>Zooms in on a node for <paramref name="zoom"/> seconds, and stays for <paramref name="stay"/> more.</summary>
    public static void Shot(Node of, float fieldOfView, float zoom, float stay = 0, Vector3 offset = default, bool forced = false) =>
        CustomCamera.SetCamera(of, offset, fieldOfView, zoom, stay, forced: forced);

    /// <summary>Fades to black and back in so many seconds, while the scene goes on.</summary>
    public static void Fade(float seconds) => Events.InvokeEvent(EventName.UIFade, seconds);

    /// <summary>Begins such a fade, and ends half way, when the screen is black.</summary>
    public static Wait FadeToBlack(float seconds)
    {
        Fade(seconds);
        return Pause(seconds / 2);
    }

    /// <summary>Switches a node that is on off, and one that is off on.</summary>
    public static void Flip(Node node) => node.IsActive = !node.IsActive;

    /// <summary>Switches on the camera of one shot and switches off the others: the body of a chapter's <see cref="ICamera"/>.</summary>
    public static void SwitchCamera(Cameras shot, params ReadOnlySpan<(Cameras Shot, Node Camera)> cameras)
    {
        foreach (var (own, camera) in cameras)
            camera.IsActive = own == shot;
    }
}
