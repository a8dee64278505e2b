namespace Torvanne.Engine.Storage;

/// <summary>A fault in a table, with the file and the field to look at.</summary>
public sealed class TableException(string file, string field, string problem)
    : Exception(field == "" ? $"{file}: {problem}" : $"{file}, field {field}: {problem}");
