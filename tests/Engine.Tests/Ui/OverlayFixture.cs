/*
 * Gives each UI test a game of its own and ends it afterwards.
 */
namespace SmallChange.Engine.Tests;

/// <summary>A running game with one empty overlay.</summary>
public abstract class OverlayFixture : IDisposable
{
    /// <summary>
    /// Run's initializer comes before this body, so the game is already launched. Fields of derived
    /// classes are initialized earlier still, before there is a game.
    /// </summary>
    protected OverlayFixture() => Overlay = Canvas.Overlay("Overlay").Node;

    protected static Placement Middle => Placement.Centered(200, 100);

    protected TestRun Run { get; } = new();
    protected Node Overlay { get; }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }
}
