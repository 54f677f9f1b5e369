namespace Vandrel.Platform;

/// <summary>Whether one source of ads came up when the ad service started.</summary>
public enum AdapterState
{
    NotReady,
    Ready,
}
