using System.Numerics;

namespace Vandrel.Platform;

/// <summary>The third-person rig's input: the touch look ("Mouse X", "Mouse Y", nothing while the camera is halted), the stick, and the weapon slot chosen.</summary>
public sealed class ThirdPersonInput : Component
{
    /// <summary>While set, touches no longer turn the rig's camera (a panel covers the look pad).</summary>
    public bool CameraHalt;

    /// <summary>The weapon slot in hand: 0 bare hands, then the guns in the order of the character's list.</summary>
    public int WeaponSlot { get; private set; }

    /// <summary>Raised with the new slot whenever one is chosen, the same again included.</summary>
    public event Action<int>? WeaponSelected;

    /// <summary>The stick this frame: x right, y forward, each -1..1.</summary>
    public Vector2 Move => new(TouchInput.GetAxis(TouchInput.Horizontal), TouchInput.GetAxis(TouchInput.Vertical));

    /// <summary>Chooses a weapon slot, as the slot buttons do.</summary>
    public void SelectWeaponSlot(int slot)
    {
        WeaponSlot = Math.Max(0, slot);
        WeaponSelected?.Invoke(WeaponSlot);
    }

    /// <summary>This frame's look input, zero while halted.</summary>
    public Vector2 Look => CameraHalt ? Vector2.Zero : new Vector2(TouchInput.GetAxis(TouchInput.MouseX), TouchInput.GetAxis(TouchInput.MouseY));
}
