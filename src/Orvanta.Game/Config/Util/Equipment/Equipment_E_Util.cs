namespace Orvanta.Game;

/// <summary>Finds kinds of equipment and names their slots.</summary>
public static class Equipment_E_Util
{
    public static Equipment_E? get_by_skillId(int sid) => Equipment_E_Array.Find(kind => kind.skill_id == sid);

    public static string get_pos_name(int pos) =>
        pos switch
        {
            EquipPosition.Weapon => "武器",
            EquipPosition.Clothes => "衣服",
            EquipPosition.Helmet => "头盔",
            EquipPosition.Shoes => "鞋子",
            EquipPosition.Gloves => "手套",
            EquipPosition.OffHand => "副手",
            _ => "错误",
        };

    /// <summary>Any one kind of the tier; null when it has none.</summary>
    public static Equipment_E? random_by_vv(int vv) =>
        RandomPick.Uniform(Equipment_E_Array.FindAll(kind => kind.vv == vv));
}
