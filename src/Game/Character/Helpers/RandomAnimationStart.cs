namespace SmallChange;

/// <summary>Starts the animator on its node at a random moment, so that a crowd does not move in step.</summary>
public sealed class RandomAnimationStart : Component
{
    /// <summary>The states of which one is picked.</summary>
    public string[] beginAnims = [];
    public string[] setBools = [];
    public string[] randomFloats = [];

    /// <summary>The animator has a single clip, so there is no state to pick.</summary>
    public bool useAnimation;

    private Animator Animator => Node.Require<Animator>();

    public void Clap() => CallAfter(Rng.Decoration.Value(), () => Animator.SetTrigger("Clap"));

    protected override void OnStart()
    {
        var (animator, random) = (Animator, Rng.Decoration);
        if (useAnimation)
        {
            animator.Play(animator.StateName, random.Value());
            return;
        }

        if (beginAnims is [])
            return;

        animator.Play(random.Pick(beginAnims), random.Value());
        foreach (string name in setBools)
            animator.SetBool(name, true);

        foreach (string name in randomFloats)
            animator.SetFloat(name, random.Value());
    }
}
