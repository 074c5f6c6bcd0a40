namespace LittleCity.Tools.SoundSynth.Effects;

/// <summary>Every effect recipe by sound key.</summary>
public static class EffectBook
{
    /// <summary>Effects are rendered mono at this rate; nothing in them needs more than 10 kHz.</summary>
    public const int Rate = 22050;

    public static IReadOnlyDictionary<string, EffectRecipe> Build()
    {
        var book = new Dictionary<string, EffectRecipe>(StringComparer.Ordinal);
        UiEffects.Register(book);
        RewardEffects.Register(book);
        MapEffects.Register(book);
        BuildEffects.Register(book);
        TruckEffects.Register(book);
        PaintEffects.Register(book);
        ChargeEffects.Register(book);
        WashEffects.Register(book);
        return book;
    }
}
