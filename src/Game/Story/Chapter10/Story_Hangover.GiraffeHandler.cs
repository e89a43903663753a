using static SmallChange.Staging;

namespace SmallChange;

public sealed partial class Story_Hangover
{
    /// <summary>The giraffe, and the lamp that it is passed off as.</summary>
    public sealed class GiraffeHandler
    {
        internal const string Key = "Hangover_IsGiraffeHidden";

        // Low and well out to the right of the room's front, so that the giraffe stands whole on the left of the picture and
        // the beggar on his wheel to the right of it, nearer, his face turned three quarters to the lens.
        private static readonly Vector3 Viewpoint = new(4.55f, -0.15f, -6.5f);

        public required Animator _animatorGiraffe;
        public required Node _giraffe;
        public required Node _camoLamp;
        public required Node _pointGiraffe;

        public static bool IsGiraffeHidden { get => Store.GetInt(Key) == 1; set => Store.SetFlag(Key, value); }

        public void Hide() => Swap(_giraffe, _camoLamp);

        public IEnumerator<Wait> HideTheGiraffe(ParticleHandler particleHandler)
        {
            IsGiraffeHidden = true;
            CustomCamera.SetCamera(_pointGiraffe, Vector3.Zero, targetFOV: 45, setDuration: 1, unsetDuration: 1,
                customPosition: _pointGiraffe.Position + Viewpoint);
            yield return Pause(1);
            Hide();
            particleHandler.PlaySmokeParticles(scale: 2, _pointGiraffe.Position);
            yield return Pause(1);
        }

        public IEnumerator<Wait> Lick()
        {
            if (!_animatorGiraffe.Node.IsActiveInHierarchy)
                yield break;

            _animatorGiraffe.CrossFade("animHang_girafLick", 0.05f);
            yield return Pause(0.5f);
        }
    }
}
