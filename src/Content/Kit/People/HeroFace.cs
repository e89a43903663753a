namespace SmallChange.Content.Kit.People;

/// <summary>
/// The one face that both of the hero's bodies share: the features of the body that he is in, with dry eyes while anything
/// covers them, since tears would run out over the lenses.
/// </summary>
public sealed class HeroFace(MeshRenderer face)
{
    private HeroLook _look = HeroLook.Man;
    private int _covers;

    private bool AreEyesCovered => _covers > 0;

    /// <summary>Brings the features of one body to the face.</summary>
    public void Take(HeroLook look)
    {
        _look = look;
        Refresh();
    }

    /// <summary>For glasses, a mask or anything else over his eyes: keeps them dry while its node is shown.</summary>
    public Component Cover() => new Eyewear(this);

    private void Refresh() => face.Mesh = AreEyesCovered ? _look.TearlessFace : _look.Face;

    private sealed class Eyewear(HeroFace face) : Component
    {
        protected override void OnEnable()
        {
            face._covers++;
            face.Refresh();
        }

        protected override void OnDisable()
        {
            face._covers--;
            face.Refresh();
        }
    }
}
