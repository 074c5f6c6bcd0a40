namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>What a swipe hint shows; the flags combine, and with neither nothing is seen.</summary>
[Flags]
public enum SwypeTutorialType
{
    None = 0,

    /// <summary>The hand glides along the path.</summary>
    Hand = 1,

    /// <summary>A fading trail draws the path behind the tutor.</summary>
    Trail = 2,
}
