using SQLite;

namespace Orvanta.Game;

/// <summary>How far one ladder of upgrade packs (libao) has been bought.</summary>
public sealed class Libao_Up : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    public int type { get; set; }
    public int lv { get; set; }
}
