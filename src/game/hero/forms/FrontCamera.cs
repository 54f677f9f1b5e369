using Vandrel.Platform;

/// <summary>Marks a form's front camera.</summary>
public sealed class FrontCamera : Component
{
}
