namespace LittleCity.Ads.Ovra;

/// <summary>The configuration servers; a value's name in lower case is the first label of its host name.</summary>
public enum ServerId
{
    Cdn = 0,
    Ovra = 1,
    Cis = 10,
    La = 11,
    Id = 12,
    Ar = 13,
    Usa = 14,
    Eu = 15,
}
