namespace Spider.Engine;

/// <summary>Gives the namespace that the other projects import a member.</summary>
public static class Namespace;
