using static SmallChange.Staging;

namespace SmallChange;

public sealed partial class Story_Beach_SharkAttack
{
    public enum SharkAnimation { Intro = 0, Idle = 1, GetHit = 2, EatBat = 3 }

    /// <summary>The shark: it swims in along one path, circles on another, and is sent at the player by the cards.</summary>
    public sealed class SharkHandler
    {
        public const string Swimming = "animShark_Shark_SwimIdle";
        public const string Punched = "animShark_Shark_PunchDamage";
        public const string Biting = "animShark_Shark_EatBat";

        private const float EntrySpeed = 10;
        private const float CirclingSpeed = 3;
        private const float SecondsPerUnitBack = 0.33f;
        private const float RunSeconds = 4;
        private const float ChaseSeconds = 3;
        private const float TurnSeconds = 1;

        /// <summary>
        /// How far its body surges out after the sausage as the shark turns towards it, and how quickly: far enough that its tail
        /// clears his swim ring, and soon enough that it has, before the turn swings its body round past him. It goes straight out
        /// rather than along the shark's own length, which as it turned swept its head through her mattress.
        /// </summary>
        private const float SurgeAhead = 2.4f, SurgeSeconds = 0.6f;

        /// <summary>
        /// How far behind its node the shark hangs back as it comes up for the sausage, so that once it turns side-on its head waits
        /// off his left shoulder, in sight, rather than behind him with its body running out of his side.
        /// </summary>
        private const float HangBackLength = 1.1f;

        /// <summary>
        /// How far to its own left its body keeps while it comes up for the sausage: it ends up facing the view from beyond him,
        /// and straight behind its head its body would stand behind his ring, as if it had swum into it, rather than clear of it.
        /// </summary>
        private const float HangAside = 0.75f;

        /// <summary>Its node is the shark, which faces +z.</summary>
        public required Animator _sharkAnimator;

        /// <summary>The shark's model within its node, which sits at its head.</summary>
        public required Node _swimmer;

        /// <summary>The wake that it leaves while it swims about.</summary>
        public required ParticleEmitter _sharkParticles;

        public required ParticleEmitter _batParticle;

        /// <summary>Starts hidden. Its first blend shape breaks it.</summary>
        public required MeshRenderer _baseballBatInsideMouth;

        /// <summary>Their children, in order, are the points of the circle and of the way in.</summary>
        public required Node _parentOfPointsIdle, _parentOfPointsIntro;

        public Vector3[] _posIdle = [];
        public Vector3[] _posIntro = [];
        public Node? _shark;

        private Vector3 _swimmerRest;

        private Node Shark => _shark ?? _sharkAnimator.Node;

        public void Initialize()
        {
            _shark = _sharkAnimator.Node;
            _swimmerRest = _swimmer.LocalPosition;
            _posIdle = [.. _parentOfPointsIdle.Children.Select(static point => point.Position)];
            _posIntro = [.. _parentOfPointsIntro.Children.Select(static point => point.Position)];
        }

        public void PlayAnimation(SharkAnimation animation, bool move)
        {
            switch (animation)
            {
                case SharkAnimation.Intro:
                    if (move)
                        SwimIn();
                    _sharkAnimator.CrossFade(Swimming, 0);
                    break;
                case SharkAnimation.Idle:
                    Shark.KillTweens();
                    if (move)
                        GoBackToCircling();
                    _sharkAnimator.CrossFade(Swimming, 0);
                    break;
                case SharkAnimation.GetHit:
                    _sharkAnimator.CrossFade(Punched, 0);
                    break;
                case SharkAnimation.EatBat:
                    _sharkAnimator.CrossFade(Biting, 0);
                    break;
                default:
                    Log.Warning($"Implement new shark animation. ({animation})");
                    break;
            }
        }

        public void StartIdleLoop()
        {
            _sharkParticles.Play();
            Shark.TweenPath(_posIdle, CirclingSpeed).SpeedBased().Ease(Ease.Linear).Loops(Tween.Endless).LookAhead(0);
        }

        /// <summary>Stops circling and comes up to him, a little to his left, then turns to show its side.</summary>
        public IEnumerator<Wait> ComeInFrontOfPlayer(Node player, float upOffsetMultiplier, float forwardOffsetMultiplier)
        {
            Shark.KillTweens();
            _sharkParticles.StopEmitting();
            Shark.TweenLookAt(player.Position, 1);
            var stop = player.Position + Vector3.Forward * forwardOffsetMultiplier + Vector3.Up * upOffsetMultiplier - Vector3.Right * 0.1f;
            Shark.TweenMove(stop, 2).Ease(Ease.InOutSine);
            yield return Pause(2);

            var euler = Shark.Euler;
            Shark.TweenRotate(new Vector3(euler.X, 135, euler.Z), 1);
        }

        /// <summary>Lunges in to just in front of him, and is knocked back.</summary>
        public IEnumerator<Wait> ChargeToPlayer(Node player)
        {
            Shark.TweenMove(player.Position + Vector3.Up * 0.5f + Vector3.Forward * 0.75f, 1);
            yield return Pause(1);
            Shark.TweenMove(player.Position + Vector3.Up * 0.5f + Vector3.Forward * 1.25f, 1);
            yield return Pause(1);
        }

        /// <summary>Its body falls back along its length, or aside too, while it comes up to him; the chase after the sausage brings it back again.</summary>
        public void HangBack(float seconds, float length = HangBackLength, bool aside = false)
        {
            _swimmer.KillTweens();
            _swimmer.TweenLocalMove(_swimmerRest + new Vector3(aside ? -HangAside : 0, 0, -length), seconds).Ease(Ease.InOutSine);
        }

        public void ChaseMeat(Vector3 targetPos)
        {
            _sharkParticles.Play();

            // Its body goes ahead as it turns, from the first moment, since the turn swings its tail round towards him, and waits
            // there while the turn ends; it falls back to its place as it swims off.
            var rest = _swimmerRest;
            var ahead = Shark.ToWorld(rest) + Vector3.Normalize((targetPos - Shark.Position) with { Y = 0 }) * SurgeAhead;
            _swimmer.KillTweens();
            _swimmer.TweenMove(ahead, SurgeSeconds).Ease(Ease.OutSine).OnComplete(() => _swimmer.TweenMove(ahead, TurnSeconds - SurgeSeconds));
            Shark.TweenLookAt(targetPos, TurnSeconds).OnComplete(() =>
            {
                Shark.TweenMove(targetPos, ChaseSeconds);
                _swimmer.KillTweens();
                _swimmer.TweenLocalMove(rest, ChaseSeconds).Ease(Ease.InOutSine);
            });
        }

        /// <summary>Flees to the point, shrinking out of sight over the second half of the way, watched from where the view stands.</summary>
        public void Run(Vector3 targetPos)
        {
            CustomCamera.SetCamera(Shark, Vector3.Zero, targetFOV: 45, setDuration: 2.5f, unsetDuration: 0.5f);
            Shark.TweenLookAt(targetPos, 0.5f).OnComplete(() =>
            {
                Shark.TweenMove(targetPos, RunSeconds);
                Shark.TweenScale(0, RunSeconds / 2).Delay(RunSeconds / 2);
            });
        }

        public void SetActiveBatInsideMouth(bool isActive) => _baseballBatInsideMouth.Node.IsActive = isActive;

        public IEnumerator<Wait> CrashBatInsideMouth()
        {
            _baseballBatInsideMouth.TweenBlendShape(0, MeshRenderer.FullWeight, 1);
            yield return Pause(0.1f);
            _batParticle.Play();
        }

        private void SwimIn()
        {
            Shark.Position = _posIntro[0];
            Shark.TweenPath(_posIntro, EntrySpeed).SpeedBased().Ease(Ease.Linear).LookAhead(0);
        }

        private void GoBackToCircling()
        {
            float distance = Vector3.Distance(Shark.Position, _posIdle[0]);
            if (distance <= 1)
            {
                StartIdleLoop();
                return;
            }

            Shark.TweenLookAt(_posIdle[0], 0.5f);
            Shark.TweenMove(_posIdle[0], distance * SecondsPerUnitBack).Ease(Ease.Linear).OnComplete(StartIdleLoop);
        }
    }
}
