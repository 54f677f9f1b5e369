namespace LMShop;

/// <summary>Which way the scroll hint points.</summary>
public enum isScroll
{
    Down = 0,
    Up = 1,
}
