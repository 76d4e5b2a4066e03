namespace Harvostel.Game.State;

/// <summary>The scale of <see cref="Wrestler.Level"/>.</summary>
public enum CardRarity
{
    Common,
    Pro,
    UltraPro,
    Legendary,
    UltraLegendary,
    Mythic,
    Immortal,
    Olympian,
    Superhero,
}

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>One card: a row of the catalogue, a copy that the player owns, or a generated clone of a row.</summary>
public sealed class Wrestler
{
    /// <summary>The owned copy's id on the server; 0 in the catalogue.</summary>
    public int GenId { get; set; }

    /// <summary>A rarity prefix and a number, as in "ul10".</summary>
    public string Id { get; set; } = "";

    public string MyName { get; set; } = "";

    /// <summary>The server's own; the client only carries it back.</summary>
    public int ispro { get; set; }

    /// <summary>The rarity: a <see cref="CardRarity"/> value.</summary>
    public int Level { get; set; }

    public int TEC { get; set; }
    public int SPD { get; set; }
    public int STA { get; set; }
    public int GEN { get; set; }
    public int IsSupport { get; set; }
    public bool InDeck { get; set; }
    public int ExtraPower { get; set; }

    /// <summary>How many cards training has merged into this copy.</summary>
    public int UpgradeC { get; set; }

    /// <summary>0 is Iran.</summary>
    public int Nation { get; set; }

    /// <summary>When the copy's rest ends, on the server clock.</summary>
    public int RestUnix { get; set; }

    /// <summary>The end of a rest that a match has just imposed, as it is reported to the server.</summary>
    public long EndResetTime { get; set; }

    /// <summary>The stats by their number: technique, speed, stamina, genius.</summary>
    public int this[int stat]
    {
        get => stat switch { 0 => TEC, 1 => SPD, 2 => STA, 3 => GEN, _ => throw new ArgumentOutOfRangeException(nameof(stat)) };
        set => _ = stat switch
        {
            0 => TEC = value,
            1 => SPD = value,
            2 => STA = value,
            3 => GEN = value,
            _ => throw new ArgumentOutOfRangeException(nameof(stat))
        };
    }

    /// <summary>Reads a row of the catalogue.</summary>
    public Wrestler Init(JsonData J)
    {
        (Id, MyName, Level) = (J["Id"].Text, J["Name"].Text, J["Level"].Int);
        (TEC, SPD, STA, GEN) = (J["TEC"].Int, J["SPD"].Int, J["STA"].Int, J["GEN"].Int);
        (IsSupport, Nation) = (J["IsSupport"].Int, J["Nation"].Int);
        return this;
    }

    /// <summary>Reads an owned copy as the server sends it.</summary>
    public Wrestler SetJson(JsonData js)
    {
        (Id, GenId, Level) = (js["id"].Text, js["genid"].Int, js["level"].Int);
        (TEC, SPD, STA, GEN) = (js["TEC"].Int, js["SPD"].Int, js["STA"].Int, js["GEN"].Int);
        (ispro, IsSupport, UpgradeC, RestUnix) = (js["isPro"].Int, js["isSupport"].Int, js["upgradeC"].Int, js["RestUnix"].Int);
        TakeFromCatalogue();
        return this;
    }

    public void SetListFromstring(string s)
    {
        if (CommaText.Split(s, 10) is not { } fields)
            return;
        (GenId, Id, ispro) = (fields.Int(0), fields[1], fields.Int(2));
        (TEC, SPD, STA, GEN) = (fields.Int(3), fields.Int(4), fields.Int(5), fields.Int(6));
        (Level, UpgradeC) = (fields.Int(7), fields.Int(9));
        TakeFromCatalogue();
    }

    /// <summary>The card as the operations that grant one card take it.</summary>
    public JsonObject ToSingleRecord() => WithStats(new JsonObject { ["Id"] = Id, ["isPro"] = ispro, ["IsSupport"] = IsSupport });

    /// <summary>The card as it stands in a "cards" array.</summary>
    public JsonObject ToListRecord() => WithStats(new JsonObject { ["id"] = Id, ["ispro"] = ispro, ["isSupport"] = IsSupport });

    public Wrestler ToClone()
    {
        var clone = new Wrestler();
        clone.Clone(this);
        return clone;
    }

    /// <summary>Takes another card's values. The rest and <see cref="ispro"/> stay this copy's own.</summary>
    public void Clone(Wrestler w)
    {
        (GenId, Id, MyName, Level, Nation) = (w.GenId, w.Id, w.MyName, w.Level, w.Nation);
        (TEC, SPD, STA, GEN) = (w.TEC, w.SPD, w.STA, w.GEN);
        (IsSupport, InDeck, UpgradeC) = (w.IsSupport, w.InDeck, w.UpgradeC);
    }

    /// <summary>The mean of the four stats, truncated.</summary>
    public int GetRate() => (int)(((long)TEC + SPD + STA + GEN) / 4);

    public void SetResetTime(int len)
    {
        var hub = LocalDataCtrl.ins;
        EndResetTime = hub.NowUnix + len;
        hub.LongestRestTime = Math.Max(hub.LongestRestTime, EndResetTime);
    }

    public long GetResetTime() => EndResetTime = Runtime.Current.Services.Prefs.GetInt($"RESETCARD_{GenId}");

    private JsonObject WithStats(JsonObject record)
    {
        (record["TEC"], record["SPD"], record["STA"], record["GEN"], record["level"]) = (TEC, SPD, STA, GEN, Level);
        return record;
    }

    private void TakeFromCatalogue()
    {
        if (LocalDataCtrl.ins.FindWrestler(Id) is { } row)
            (IsSupport, Nation, MyName) = (row.IsSupport, row.Nation, row.MyName);
    }
}
