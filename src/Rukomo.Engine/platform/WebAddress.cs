namespace Rukomo.Engine;

/// <summary>Tells web addresses from anything else that might be passed off as one.</summary>
public static class WebAddress
{
    /// <summary>The http or https address in a text, without the space and line ends around it; null for anything else.</summary>
    public static Uri? Parse(string? text) =>
        text?.Trim() is { } trimmed && !trimmed.Any(char.IsControl) && Uri.TryCreate(trimmed, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https" ? address : null;
}
