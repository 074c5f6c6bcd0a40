using LittleCity.Framework.Data;
namespace LittleCity.Framework.SceneObjects;

/// <summary>Base of factories with a typed lookup by a key of type <typeparamref name="U"/>.</summary>
public abstract class AbstractFactory<T, U> where T : class
{
    /// <summary>Fills the factory's lookup; the base does nothing.</summary>
    public virtual void Filling()
    {
    }

    /// <summary>The factory's object; none in the base.</summary>
    public virtual T? GetObject() => null;

    /// <summary>The object for <paramref name="value"/>; none in the base.</summary>
    public virtual T? GetObject(U value) => null;

    /// <summary>The object for <paramref name="value"/> as a <typeparamref name="V"/>, or none when it is no <typeparamref name="V"/>.</summary>
    public V? GetObject<V>(U value) where V : class => GetObject(value) as V;
}
