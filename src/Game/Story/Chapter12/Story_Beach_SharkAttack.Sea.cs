namespace SmallChange;

public sealed partial class Story_Beach_SharkAttack
{
    /// <summary>The swell of the surface, and the tint that fades in while he is under water.</summary>
    public sealed class Sea
    {
        private const float SwellSeconds = 1.5f;
        private const float TintSeconds = 0.75f;

        /// <summary>Each has one renderer, whose colour is see-through: it fades in to the alpha that the scene gave it.</summary>
        public required Node[] _seaObjects;

        /// <summary>Its first blend shape is the swell.</summary>
        public required MeshRenderer _seaWaves;

        public List<MeshRenderer> _renderersOfSea = [];

        private readonly List<float> _alphas = [];

        public void Initialize()
        {
            _seaWaves.TweenBlendShape(0, MeshRenderer.FullWeight, SwellSeconds, Ease.Linear).Loops(Tween.Endless, LoopKind.BackAndForth);
            foreach (var tint in _seaObjects)
            {
                tint.IsActive = false;
                var renderer = tint.Require<MeshRenderer>();
                _renderersOfSea.Add(renderer);
                _alphas.Add(renderer.Material.Color.A);
            }
        }

        public void CloseSea() => Array.ForEach(_seaObjects, static tint => tint.IsActive = false);

        public void TransitionToSea()
        {
            Array.ForEach(_seaObjects, static tint => tint.IsActive = true);
            foreach (var (renderer, alpha) in _renderersOfSea.Zip(_alphas))
            {
                renderer.Material._SetMaterialColorAlpha(0);
                renderer.Material.TweenFade(alpha, TintSeconds);
            }
        }
    }
}
