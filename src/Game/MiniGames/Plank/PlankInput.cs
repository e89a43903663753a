namespace SmallChange;

/// <summary>Takes the joystick's place on the plank player. It steers nothing, so only the game's states say where he walks.</summary>
public sealed class PlankInput : Component
{
    /// <summary>Unbound unless the scene sets it.</summary>
    public Key? jumpInput;

    /// <inheritdoc cref="jumpInput"/>
    public Key? strafeInput;

    /// <summary>The node whose heading turns the move input into a direction in the world.</summary>
    public required Node MoveDirectionT;

    private Walker cc = null!;
    private Camera? cameraMain;

    protected override void OnStart() => cc = Node.Require<Walker>();

    protected override void OnFrame()
    {
        CameraInput();
        StrafeInput();
        JumpInput();
    }

    private static bool WasPressed(Key? key) => key is { } bound && Keyboard.WasPressed(bound);

    private void CameraInput()
    {
        cameraMain ??= Camera.Main;
        if (cameraMain is null)
            Log.Info("The scene has no main camera.");
        else
            cc.Reference = MoveDirectionT;
    }

    private void StrafeInput() => cc.IsStrafing ^= WasPressed(strafeInput);

    private void JumpInput()
    {
        if (WasPressed(jumpInput) && cc.IsGrounded)
            cc.Jump();
    }
}
