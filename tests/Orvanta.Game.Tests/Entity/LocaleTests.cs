/*
 * Repeats a save-upgrade test and the hero panel test under German and Turkish culture, whose
 * decimal separators and casing rules differ, building and disposing each test class by hand as
 * the runner would.
 */
using System.Globalization;

namespace Orvanta.Game.Tests;

public sealed class LocaleTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_save_and_the_hero_panel_are_the_same_in_any_locale(string locale)
    {
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        using (var schema = new SchemaTests())
            schema.An_older_save_gains_its_missing_columns_and_keeps_its_rows();

        // Set again so that the second run has this locale whatever the first left behind.
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        using (var attributes = new HeroAttributeTests())
            attributes.The_panel_shows_a_bare_heros_figures();
    }
}
