using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Scenes;

/// <summary>Hearts that rise from the landlady, her eyes shut, while her kiss lasts; her kissing clip starts and stops them.</summary>
internal sealed class Smitten : Component
{
    public required ParticleEmitter _hearts;
    public required Blinker _eyes;

    public void Swoon()
    {
        _hearts.Play();
        _eyes.IsAsleep = true;
    }

    public void ComeTo()
    {
        _hearts.StopEmitting();
        _eyes.IsAsleep = false;
    }
}
