namespace LittleCity.Services.ParentalControl;

/// <summary>Identifiers of the parental gate's show modes.</summary>
public enum ParentalControlShowMode
{
    Popup = 0,
    Ovra = 1,
}
