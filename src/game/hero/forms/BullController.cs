using Vandrel.Platform;

/// <summary>The animal form's controller: reads the stick every physics step, unless a two-leg jump holds the input.</summary>
public sealed class BullController : AnimBehaviour
{
    protected override void OnStart()
    {
        JumpSoundSource = new AudioSource { Clip = JumpSound, Volume = 1f, Bus = "Effects" };
        Node.With(JumpSoundSource);
        Init();
    }

    protected override void OnPhysicsStep()
    {
        if (JumpBool) return;
        input = new System.Numerics.Vector2(TouchInput.GetAxis("Horizontal"), TouchInput.GetAxis("Vertical"));
        DoFixedUpdate();
    }

    public void ResetBullInputs()
    {
        isrunning = false;
        input = System.Numerics.Vector2.Zero;
    }
}
