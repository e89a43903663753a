namespace SmallChange.Content.Scenes;

/// <summary>Has the other guests watch the chef: they gasp at his sword, and clap his salt and his slaps.</summary>
internal sealed class DinersReact : Component
{
    // A share of the length of what they were doing: their dinner is a long loop.
    private const float Fade = 0.03f;

    public required Animator _chef;
    public required Animator[] _diners;

    private string _lastState = "";

    protected override void OnFrame()
    {
        string state = _chef.StateName;
        if (state == _lastState)
            return;

        _lastState = state;
        string? reaction = state switch
        {
            "DrawTheSword" => Diners.Gasp,
            "Salt" or "Slap" or "Slap02" => Diners.Cheer,
            _ => null,
        };
        if (reaction is null)
            return;

        foreach (var diner in _diners)
            diner.CrossFade(reaction, Fade);
    }
}
