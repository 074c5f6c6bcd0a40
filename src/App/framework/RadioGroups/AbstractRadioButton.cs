using LittleCity.Framework.Buttons;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.RadioGroups;

/// <summary>A button of an <see cref="AbstractRadioButtonGroup{T, TT}"/>, carrying the identifier it stands for; the concrete button draws its look in <see cref="SetState"/>.</summary>
public abstract class AbstractRadioButton<T> : AbstractButton
{
    /// <summary>Raised with the button on every click, after the click sound.</summary>
    public event Action<AbstractRadioButton<T>> OnClick = delegate { };

    /// <summary>The identifier the button stands for; set on the template.</summary>
    public T Id { get; set; } = default!;

    /// <summary>Shows the button on (<paramref name="active"/>) or off.</summary>
    public abstract void SetState(bool active);

    protected override void ButtonAction() => OnClick(this);
}
