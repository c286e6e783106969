namespace Orvanta.Content;

/// <summary>Checks that the tables hold together, since the game itself trusts them.</summary>
public static class ContentCheck
{
    /// <param name="fontFiles">The game's fonts, each of which must be able to draw every text.</param>
    public static IReadOnlyList<Finding> Run(TableSet tables, IEnumerable<string> fontFiles)
    {
        var findings = new Findings();
        KeyRules.Check(tables, findings);
        ReferenceRules.Check(tables, findings);
        NamedRowRules.Check(tables, findings);
        CoverageRules.Check(tables, findings);
        DrawRules.Check(tables, findings);
        EffectCodeRules.Check(tables, findings);
        RewardRules.Check(tables, findings);
        SourceRules.Check(tables, findings);
        foreach (var file in fontFiles)
            FontRules.Check(tables, findings, file);
        return findings.All;
    }
}
