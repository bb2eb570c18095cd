namespace Content.Loading;

/// <summary>A fault in the design data, which stops the start.</summary>
public sealed class DesignException(string file, string field, string problem)
    : Exception(field.Length == 0 ? $"Design file {file}: {problem}" : $"Design file {file}, field {field}: {problem}");
