/*
 * Detect takes the first variable that is set and not empty, in the order listed, or else SDL's
 * first preferred locale, and has Parse split it into language and country.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>The locale that the environment names, or else the system's preferred one.</summary>
sealed record DesktopLocale(string Language, string Country) : ILocale
{
    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static DesktopLocale Detect() => Parse(
        Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name))
        ?? Preferred());

    /// <summary>Reads names such as "de_AT.UTF-8@euro" and "zh-Hant-TW". One with no language means English.</summary>
    public static DesktopLocale Parse(string name)
    {
        // "zh-Hant-TW" gives zh and TW, as "Hant" is not two letters long; "C.UTF-8" leaves "C",
        // too short for a language, hence English.
        var parts = name.Split('.', '@')[0].Split('_', '-');
        var country = parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
        return parts[0].Length is 2 or 3 && parts[0].All(char.IsAsciiLetter)
            ? new DesktopLocale(parts[0].ToLowerInvariant(), country.ToUpperInvariant())
            : new DesktopLocale("en", "");
    }

    static unsafe string Preferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The text is copied into a managed string before the list is freed. A missing country
        // leaves "de_", which Parse accepts.
        var name = locales == null || count == 0 ? "" : $"{Text(locales[0]->language)}_{Text(locales[0]->country)}";
        SDL_free(locales);
        return name;

        static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
    }
}
