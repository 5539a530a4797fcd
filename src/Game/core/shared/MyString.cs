using System.Globalization;

namespace Spider;

/// <summary>Puts texts together, and names the stored keys.</summary>
public static partial class MyString
{
    /// <summary>The texts one after another.</summary>
    public static string Format(params ReadOnlySpan<string?> strings) => string.Concat(strings);

    /// <summary>A new text with its "{0}" placeholders filled.</summary>
    public static string AppendFormat(string format, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
