namespace Torvanne.Scripts.Core;

/// <summary>The kinds of bike. The numbers are stored in the player record.</summary>
public enum MotoTypeId
{
    SportMoto = 0,
    Cross = 1,
    Choper = 2,
    SiFiMoto = 3,
    TestMoto3 = 4,
    TestMoto4 = 5,
    TestMoto5 = 6,
    TestMoto6 = 7,
}
