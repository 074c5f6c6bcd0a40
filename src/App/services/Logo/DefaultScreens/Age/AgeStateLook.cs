using LittleCity.Engine.Scenes;
using LittleCity.Framework.Touch;

namespace LittleCity.Services.Logo.DefaultScreens.Age;

/// <summary>The active and inactive looks of a keypad button, switched with its hit area.</summary>
public sealed class AgeStateLook
{
    public SceneObject? Active { get; set; }

    public SceneObject? Inactive { get; set; }

    /// <summary>Shows the active look and enables the hit area exactly when <paramref name="state"/>.</summary>
    public void Apply(AbstractToucheObject button, bool state)
    {
        Active?.SetActive(state);
        Inactive?.SetActive(!state);
        button.SetColliderState(state);
    }
}
