using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Tutorial;

/// <summary>A game object a hint can point at; a hint trigger (<see cref="AbstractTutorialObject"/>) sits beside it.</summary>
public interface ITutorialObject
{
    /// <summary>Raised by the object when the child did the hinted action.</summary>
    event Action OnTutorAction;

    /// <summary>Whether the object can be hinted now.</summary>
    bool IsAvailable { get; }

    /// <summary>Where the hint points.</summary>
    SceneObject TutorialTarget { get; }
}
