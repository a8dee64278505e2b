namespace Torvanne.Engine.Ui;

/// <summary>A run of triangles, three vertices each, that are drawn with one bitmap.</summary>
public readonly record struct UiBatch(UiBitmap Bitmap, int FirstVertex, int VertexCount);
