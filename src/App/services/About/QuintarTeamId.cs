namespace LittleCity.Services.About;

/// <summary>The maker's development teams.</summary>
public enum QuintarTeamId
{
    PassiveAndBuffer = 0,
    QT1 = 1,
    QT2 = 2,
    QT3 = 3,
}
