namespace LittleCity.Services.Native.iOS.Review;

/// <summary>The iOS store review; never available here.</summary>
public static class IosReview
{
    public static bool IsAvailable => false;

    public static void Show()
    {
    }
}
