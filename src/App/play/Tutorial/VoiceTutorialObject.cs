namespace LittleCity.Play.Tutorial;

/// <summary>A trigger whose hint is its voice lines only.</summary>
public class VoiceTutorialObject : AbstractTutorialObject
{
}
