namespace LittleCity.Services.Rate;

/// <summary>The two answers of the rate popup.</summary>
public enum Rate
{
    Good = 0,
    Bad = 1,
}
