namespace KorvantaGames.GameUtilities.Managers;

/// <summary>Writes the application's version into a label, with the start of the commit hash when the build has one.</summary>
public sealed class VersionTextManager : Component
{
    public const string CommitResource = "commit_hash";

    /// <summary>By default the label on the same object.</summary>
    public Label? VersionText { get; set; }

    public byte CommitHashSizeLimit { get; set; } = 7;

    protected override void OnCreated()
    {
        var commit = Resources.Load<string>(CommitResource) is { } hash ? $"-{hash[..Math.Min(hash.Length, CommitHashSizeLimit)]}" : "";
        (VersionText ?? Get<Label>())?.Text = $"v{App.Version}{commit}";
    }
}
