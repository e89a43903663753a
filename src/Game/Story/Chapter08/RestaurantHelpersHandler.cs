namespace SmallChange;

/// <summary>A guest at one of the other tables, who sits still or chats away.</summary>
public sealed class RestaurantHelpersHandler : Component
{
    private const string Idle = "SittingIdle";
    private const float ChatFade = 0.25f;

    public enum AnimationType { Idle = 0, Talk = 1 }

    public AnimationType _animationType = AnimationType.Idle;

    protected override void OnStart() => StartRoutine(Sit());

    private IEnumerator<Wait> Sit()
    {
        var animator = Node.GetInChildren<Animator>() ?? throw new InvalidOperationException($"{this} has no animator.");
        animator.Play(Idle);
        yield return Wait.Seconds(0.5f);
        if (_animationType != AnimationType.Talk)
            yield break;

        while (true)
        {
            string next = Rng.Decoration.Value() > 0.5f ? Idle : Rng.Decoration.Value() > 0.5f ? "SittingTalk" : "SittingTalkReverse";
            animator.CrossFade(next, ChatFade);
            yield return Wait.Seconds(Rng.Decoration.Range(1.5f, 2.5f));
        }
    }
}
