/*
 * Plays out on one gangster what the fight does to him: poses, turns, stars over his head and the
 * run off the scene. Calls return at once, and whatever takes time goes on in a routine. Named
 * poses, immediate or delayed, pass through one check that he is still active; the run ends by
 * deactivating his node, and that is what makes later poses do nothing.
 */
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>One of the gang: how he threatens, takes a hit, gloats and runs. Once he is gone, he ignores it all.</summary>
public sealed class Gangster : Component
{
    private const float QuickFade = 0.05f;
    private const float TurnSeconds = 0.25f;
    private const float StunSeconds = 1;
    private const float EscapeSpeed = 2;

    public required ParticleEmitter featherParticle;
    public required ParticleEmitter stunParticle;
    public required ParticleEmitter stunExplosionParticle;

    private Animator? _animator;
    private Routine? stunRoutine;

    public Animator safeAnimator => _animator ??= Node.Require<Animator>();

    public void ResetAnimator() => safeAnimator.SetTrigger("Reset");

    public void Threat(int whichThreat, float delay) => StartRoutine(PoseAfter(delay, $"Threat{whichThreat}"));

    public void HeadHit() => Pose("HeadHit");

    public void ReactBack() => Pose("ReactBack");

    public void FlyBack() => Pose("FlyBack");

    public void LookOverShoulder() => Pose("LookOverShoulder");

    public void ChickenDance(float delay) => StartRoutine(PoseAfter(delay, "ChickenDance"));

    public void SillyDance(float delay) => StartRoutine(PoseAfter(delay, "SillyDance"));

    public void SillyDance2(float delay) => StartRoutine(PoseAfter(delay, "SillyDance2"));

    public void Escape(Vector3 escapePosition, float delay, bool withAnim) => StartRoutine(Flee(escapePosition, delay, withAnim));

    public void FeatherParticle() => featherParticle.Play();

    public void LookAt(Node target) => Turn(Node, target.Position, TurnSeconds);

    public void Stun()
    {
        // A new stun cancels the one still running, whose end would cut the new stars short: hit
        // at 0 s and again at 0.6 s, he sees them until 1.6 s, not 1 s.
        stunRoutine?.Stop();
        stunRoutine = StartRoutine(SeeStars());
    }

    private void Pose(string state)
    {
        // Checked when the pose is due, not when it was asked for, so a dance delayed by 1.5 s is
        // dropped if he has gone by then.
        if (Node.IsActiveInHierarchy)
            safeAnimator.CrossFade(state, QuickFade);
    }

    private IEnumerator<Wait> PoseAfter(float delay, string state)
    {
        yield return Pause(delay);
        Pose(state);
    }

    private IEnumerator<Wait> SeeStars()
    {
        stunExplosionParticle.Play();
        stunParticle.Play();
        yield return Pause(StunSeconds);
        stunParticle.StopEmitting();
    }

    /// <summary>
    /// With the clip, the run starts a full second after the delay (0.25 s to turn, 0.75 s more);
    /// without it, he runs while still turning.
    /// </summary>
    private IEnumerator<Wait> Flee(Vector3 to, float delay, bool withAnim)
    {
        yield return Pause(delay);
        if (withAnim)
        {
            // The clip starts with his back to the way out, and turns him round itself.
            Turn(Node, Node.Position + (Node.Position - to), TurnSeconds);
            Pose("Escape");
            yield return Pause(TurnSeconds);
            LoseNerve();
            yield return Pause(0.75f);
        }
        else
        {
            Turn(Node, to, TurnSeconds);
            LoseNerve();
        }

        Node.TweenMove(to, EscapeSpeed).SpeedBased().Ease(Ease.OutSine).OnComplete(() => Node.IsActive = false);
    }

    private void LoseNerve() => safeAnimator.SetFloat("Mood", 0);
}
