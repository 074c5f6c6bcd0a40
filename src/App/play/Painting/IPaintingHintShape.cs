namespace LittleCity.Play.Painting;

/// <summary>
/// A paintable shape that is also a hint target: the painting camera makes it unavailable for hints while the
/// child paints and tells it when a stroke starts on it.
/// </summary>
public interface IPaintingHintShape
{
    /// <summary>Whether hints may point at the shape now.</summary>
    bool IsPaintingAvailable { get; set; }

    /// <summary>Runs when a stroke starts on the shape (the hinted action was done).</summary>
    void TutorAction();
}
