namespace SmallChange.Content.Scenes;

/// <summary>
/// The foam that the shark's fin cuts lies on top of the water: it is not seen from the views under water, where it hung in white
/// puffs along the shark's back, nor does it come while its fin is down under the surface. Whatever set it going meanwhile starts
/// it again once it shows.
/// </summary>
internal sealed class FoamOnlyAtTheSurface(ParticleEmitter foam, Node[] underWater) : ScriptBase
{
    /// <summary>Deeper than this, its fin is under the water.</summary>
    private const float Under = -0.3f;

    private bool _isHeld;

    protected override void OnLateFrame()
    {
        if (foam.Node.Position.Y < Under || Array.Exists(underWater, static camera => camera.IsActive))
        {
            if (foam.IsEmitting)
            {
                foam.StopEmitting();
                _isHeld = true;
            }

            if (foam.Count > 0)
                foam.Clear();
        }
        else if (_isHeld)
        {
            foam.Play();
            _isHeld = false;
        }
    }
}
