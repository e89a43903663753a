namespace SmallChange.Content.Scenes;

/// <summary>Hearts that rise from the landlady while her kiss lasts; her kissing clip starts and stops them.</summary>
internal sealed class Smitten : Component
{
    public required ParticleEmitter _hearts;

    public void Swoon() => _hearts.Play();

    public void ComeTo() => _hearts.StopEmitting();
}
