/*
 * Gathers the hero, equipment, monster, condition, clip and trial effect rows into one TableSet.
 * The numbers live in the catalogues and curves it reads, so balance changes belong there, while a
 * new combat table has to be added here to be written. Hero talents and equipment skills both pass
 * through SkillRows.Of, so a change to that method touches both.
 */
namespace Orvanta.Content;

/// <summary>The tables of everything that fights or is fought with.</summary>
public static class CombatTables
{
    public static void AddTo(TableSet tables)
    {
        AddHeroes(tables);
        AddEquipment(tables);
        tables.Add(MonsterTraits.Rows());
        tables.Add(MonsterGroups.Rows());
        tables.Add(Conditions.Rows());
        tables.Add(EffectClips.Rows());
        tables.Add(TrialEffects.Rows());
    }

    private static void AddHeroes(TableSet tables)
    {
        tables.Add(Roster.All.Select(hero => hero.Row()));
        // Each talent is spread over HeroDesign.TalentLevels, while equipment skills use their own
        // count, EquipmentDesign.SkillLevels.
        tables.Add(Roster.All.SelectMany(hero => SkillRows.Of(hero.TalentId, hero.Talent, HeroDesign.TalentLevels)));
        tables.Add(Roster.All.SelectMany(StarBonuses.Rows));
        tables.Add(HeroCurve.Rows());
        // These arrays are indexed by star or quality rather than by hero, so they go out as
        // constants instead of columns in the hero rows.
        tables.Add([
            ConstantRow.Of(GameConstant.GlossByStar, HeroCurve.StarGloss),
            ConstantRow.Of(GameConstant.AwakenGoldByQuality, HeroCurve.AwakeningGold),
            ConstantRow.Of(GameConstant.AwakenHeroesByQuality, HeroCurve.AwakeningHeroes),
        ]);
    }

    private static void AddEquipment(TableSet tables)
    {
        tables.Add(Armoury.All.Select(piece => piece.Row()));
        tables.Add(
            Armoury.All.SelectMany(piece => SkillRows.Of(piece.SkillId, piece.Skill, EquipmentDesign.SkillLevels))
        );
        tables.Add(EquipmentAttributes.MainRows());
        tables.Add(EquipmentAttributes.ExtraRows());
        tables.Add(UpgradeCurve.Rows());
        tables.Add(SuitDesigns.Rows());
        tables.Add(RuneDesigns.Rows());
        // The last row is built by hand because each extra gain is first written by
        // SkillText.Number and then joined with '_'; the other two hand their arrays to
        // ConstantRow.Of.
        tables.Add([
            ConstantRow.Of(GameConstant.MaxUpgradeByQuality, UpgradeCurve.TopLevelByQuality),
            ConstantRow.Of(GameConstant.ExtraAttributesByQuality, UpgradeCurve.ExtrasByQuality),
            new Zzz_game_E
            {
                key = GameConstant.ExtraAttributeRateByLevel,
                value = string.Join('_', UpgradeCurve.ExtraGains.Select(SkillText.Number)),
            },
        ]);
    }
}
