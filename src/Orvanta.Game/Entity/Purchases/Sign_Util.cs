namespace Orvanta.Game;

/// <summary>The seven-day sign-in. The first week's rewards are fixed; later weeks are rolled.</summary>
public sealed class Sign_Util : SingleRow_Util<Sign>
{
    public const int DaysPerWeek = 7;

    private const int FirstWeekDrop = 20000208;

    /// <summary>The pool of a later week's first day; the other days' pools follow it.</summary>
    private const int FirstDayPool = 20000064;

    public static Sign_Util inst => field ??= new();

    /// <summary>The rewards of the first week.</summary>
    public string CreateDropJson() =>
        SaveJson.Write(Drop_index_E_Util.get_by_drop_id(FirstWeekDrop).Select(row => row.id));

    /// <summary>The day to be claimed next.</summary>
    public int GetCount() => GetOne().count;

    public int GetTime() => GetOne().time;

    /// <summary>The ids of this week's reward rows. A new week is rolled here, the day after the last one ended.</summary>
    public List<int> GetDropList()
    {
        if (GetCount() > DaysPerWeek && !KazUtil.IsSameDay(GetTime()))
            Change(sign => (sign.count, sign.drop_json) = (1, SaveJson.Write(RollWeek())));
        return StoredWeek();
    }

    /// <summary>Signs in, once a day. The screen hands out the reward.</summary>
    public bool SignUp()
    {
        if (KazUtil.IsSameDay(GetTime()))
            return false;
        Change(sign => (sign.count, sign.time) = (sign.count + 1, KazUtil.GetTime()));
        return true;
    }

    /// <summary>A week without its rewards, as one whose text was damaged, gets the first week's for its days to come.</summary>
    public override void InitDataAfter()
    {
        if (datas is [{ drop_json: null }, ..])
            Change(sign => sign.drop_json = CreateDropJson());
    }

    protected override Sign CreateDefault() => new() { count = 1, drop_json = CreateDropJson() };

    private List<int> StoredWeek() => SaveJson.Read<List<int>>(GetOne().drop_json) ?? [];

    /// <summary>A day whose pool yields nothing keeps last week's reward.</summary>
    private List<int> RollWeek()
    {
        var lastWeek = StoredWeek();
        return
        [
            .. Enumerable
                .Range(0, DaysPerWeek)
                .Select(day =>
                    Drop_index_E_Util.get_random(FirstDayPool + day)?.id ?? lastWeek.ElementAtOrDefault(day)
                ),
        ];
    }
}
