namespace SmallChange;

/// <summary>Names the parts of a character model that can be swapped, and the effect of a stat going up.</summary>
public sealed class CharacterData : Component
{
    public required Node hair01;
    public required Node hair02;
    public required Node hair04;
    public required Node hairRed;
    public required Node beard;
    public required MeshRenderer mudSkinMesh;
    public required Node foot01;
    public required Node shoe01;
    public required Node goldenWatch;
    public required Node sunGlasses;
    public required Node suit;
    public required Node body01;
    public required Node body02;
    public required ParticleEmitter newBegParticle;
}
