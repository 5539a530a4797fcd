namespace Spider;

public interface ILocale
{
    /// <summary>A lower-case code such as "de".</summary>
    string Language { get; }

    /// <summary>An upper-case code such as "AT"; empty when it is not known.</summary>
    string Country { get; }
}
