/// <summary>The names under which the first older scenes are shown.</summary>
public static class LevelNames
{
    public static string Get(int buildIndex) => buildIndex switch
    {
        0 => "Loading",
        1 => "Menu",
        2 => "MONUMENT VALLEY, 66",
        3 => "MERIDIAN AVENUE",
        _ => throw new ArgumentException(),
    };
}
