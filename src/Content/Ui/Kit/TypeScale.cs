namespace Torvanne.Content.Ui;

/// <summary>The font sizes in use, in canvas units.</summary>
public static class TypeScale
{
    public const float Display = 150f;
    public const float Title = 72f;
    public const float Heading = 42f;
    public const float Body = 32f;
    public const float Caption = 25f;
}
