using static SmallChange.Staging;

namespace SmallChange;

public sealed partial class Story_Beach
{
    /// <summary>The gang that loiters on the beach until the sunscreen card, and then chases him off it.</summary>
    public sealed class GangstersHandler : CardHelper
    {
        /// <summary>The highest number of an "Idle v" or a "Run v" state.</summary>
        public const int LastVariation = 3;

        private const float HeadStart = 1;
        private const float GoneWithin = 1;
        private const float LongestChase = 10;

        public required Animator _animBigGangster;
        public IReadOnlyList<Animator> _animNormalGangsters = [];

        /// <summary>The big gangster's comes first.</summary>
        public IReadOnlyList<NavAgent> _agentsGangsters = [];

        public Node transform => _animBigGangster.Node;

        public override void Initialize()
        {
            if (IsBought)
                DisableGangsters();
            else
                PlayAnimationForNormalGangsters("Idle v", LastVariation);
        }

        public override IEnumerator<Wait> OnBought()
        {
            IsBought = true;
            yield break;
        }

        /// <summary>They run in a chain behind their leader, until he is at the escape point or has tried for too long.</summary>
        public IEnumerator<Wait> ChasePlayer(Node escapePoint)
        {
            _animBigGangster.CrossFade(Rng.Decoration.Chance(0.5f) ? "Run v1" : "Run v2", 0.05f);
            PlayAnimationForNormalGangsters("Run v", LastVariation);
            _agentsGangsters[0].SetDestination(escapePoint.Position);
            yield return Pause(HeadStart);

            for (float ran = HeadStart; ran < LongestChase && Vector3.Distance(transform.Position, escapePoint.Position) > GoneWithin; ran += Time.Delta)
            {
                for (int i = 1; i < _agentsGangsters.Count; i++)
                    _agentsGangsters[i].SetDestination(_agentsGangsters[i - 1].Node.Position);
                yield return Wait.NextFrame;
            }
            DisableGangsters();
        }

        private void PlayAnimationForNormalGangsters(string animationPrefix, int numRunAnimationVariation)
        {
            foreach (var (index, animator) in _animNormalGangsters.Index())
                animator.CrossFade($"{animationPrefix}{(index + 1) % (numRunAnimationVariation + 1)}", Rng.Decoration.Range(0.025f, 0.075f));
        }

        private void DisableGangsters()
        {
            foreach (var agent in _agentsGangsters)
                (agent.Enabled, agent.Node.IsActive) = (false, false);
        }
    }
}
