namespace Varnholt.Dev.Hosting;

/// <summary>The game's languages by the codes that name their text folders.</summary>
static class LanguageCodes
{
    public static readonly Dictionary<string, string> Names = new()
    {
        ["en"] = "English",
        ["ru"] = "Russian",
        ["es"] = "Spanish",
        ["cn"] = "Chinese",
        ["pt"] = "Portuguese",
        ["fr"] = "French",
        ["de"] = "German",
        ["it"] = "Italian",
        ["in"] = "Indonesian",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
    };
}
