/*
 * Swaps each sleeping guest for an animated double and sends the double out of the house.
 * Initialize sets the room from the stored flag; OnCrowdWokedUp then gives every pair its own
 * timed sequence, in which Wake makes the swap and WalkOut follows. The sequences run on after the
 * routine has ended, so its caller must allow time for them.
 */
namespace SmallChange;

public sealed partial class Story_Hangover
{
    /// <summary>The sleeping guests, who wake one by one and stagger out.</summary>
    public sealed class HangoverCrowdHandler
    {
        internal const string Key = "Hangover_DidCrowdWakeUp";

        private const int DrunkIdles = 4;

        public required CharacterPair[] _characterPairs;

        /// <summary>
        /// Counts guests in the order they wake, not their order in the array, to deal out the idle
        /// clips in turn: the first four get 1 to 4, the fifth gets 1 again.
        /// </summary>
        private int _woken;

        public enum DeactivationType { OnlyObjectsWithAnimator = 0, OnlyStaticMeshes = 1, All = 2 }

        public static bool DidCrowdWakeUp { get => Store.GetInt(Key) == 1; set => Store.SetFlag(Key, value); }

        public void Initialize()
        {
            // Once the crowd has woken, both halves of each pair are hidden, because the guests
            // have left; before that, only the sleepers show.
            SetActive(DeactivationType.OnlyStaticMeshes, !DidCrowdWakeUp);
            SetActive(DeactivationType.OnlyObjectsWithAnimator, false);
        }

        public void SetActive(DeactivationType deactivationType, bool isActive)
        {
            foreach (var (sleeper, guest, _) in _characterPairs)
            {
                // Each test excludes the other half's type, so All passes both.
                if (deactivationType != DeactivationType.OnlyObjectsWithAnimator)
                    sleeper.IsActive = isActive;
                if (deactivationType != DeactivationType.OnlyStaticMeshes)
                    guest.Node.IsActive = isActive;
            }
        }

        /// <summary>Takes a frame; the guests wake and leave over the next seconds.</summary>
        public IEnumerator<Wait> OnCrowdWokedUp(ParticleHandler particleHandler, Node player)
        {
            DidCrowdWakeUp = true;
            foreach (var pair in _characterPairs)
            {
                pair.AnimatorOfDynamicCharacter.SetFloat("Drunk", Rng.Game.Range(0f, 1f));
                // Rolled for each guest: he wakes after 0.25 to 2.5 s and leaves up to 0.5 s
                // later, so the last is on his way within 3 s.
                Tween.Sequence()
                    .ThenWait(Rng.Game.Range(0.25f, 2.5f)).Then(() => Wake(pair, particleHandler))
                    .ThenWait(Rng.Game.Range(0f, 0.5f)).Then(() => WalkOut(pair, player))
                    .For(player);
            }

            yield return Wait.NextFrame;
        }

        private static void WalkOut(CharacterPair pair, Node player)
        {
            var (_, guest, walker) = pair;
            // The side is chosen as he leaves, by where the player stands then, so he need not
            // cross in front of him; level with the player, he goes left.
            var outside = guest.Node.Position.X > player.Position.X ? PosUtility.RandPosOutsideRight : PosUtility.RandPosOutsideLeft;
            guest.SetTrigger("Reset");
            walker.MoveTo(outside, () => guest.Node.IsActive = false);
        }

        private void Wake(CharacterPair pair, ParticleHandler particleHandler)
        {
            var (sleeper, guest, _) = pair;
            particleHandler.PlaySmokeParticles(scale: 1, guest.Node.Position);
            // The swap must come before the cross-fade, since an animator on an inactive node
            // plays nothing.
            Staging.Swap(sleeper, guest.Node);
            guest.CrossFade($"DrunkIdle{_woken++ % DrunkIdles + 1}", Rng.Game.Range(0.01f, 0.05f));
        }

        /// <summary>One guest, asleep and awake. The sleeper is a node, since figure and face are drawn apart.</summary>
        public sealed record CharacterPair(
            Node RendererOfStaticMesh, Animator AnimatorOfDynamicCharacter, NavMeshUtility NavMeshUtilityOfDynamicCharacter);
    }
}
