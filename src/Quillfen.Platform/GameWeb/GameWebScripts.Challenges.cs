namespace Quillfen.Platform.GameWeb;

// Challenge records, their win and loss counts, the history and the claim counts.
internal sealed partial class GameWebScripts
{
    private const string Undecided = "Pending";
    private static readonly string[] Statuses = { Undecided, "Victory", "Defeat", "Quit", "Declined" };

    private string GetChallengeStatus(GameWebCall call)
    {
        string player = call["PlayerID"];
        // A challenged player wins with Victory and loses with Defeat or Quit; the challenger the other way round.
        long wins = Count("(player = $p AND status = 'Victory') OR (challenger = $p AND status IN ('Defeat', 'Quit'))", player);
        long losses = Count("(player = $p AND status IN ('Defeat', 'Quit')) OR (challenger = $p AND status = 'Victory')", player);
        return wins + losses == 0 ? Replies.NoData : wins + ReplyFraming.RecordSeparator + losses;
    }

    /// <summary>
    /// The challenger posts it, naming the challenged player. It starts undecided ("Pending"): only the challenged
    /// player's own report of its play decides it, so a challenge sent already won or lost is refused.
    /// </summary>
    private string AddChallenge(GameWebCall call)
    {
        string id = call["ChallengeID"], player = call["PlayerID"], challenger = call["ChallengerID"];
        if (!Owns(call, challenger) || player == challenger || !PlayerExists(player) || id.Length == 0 || !Fits(id, IdLength)) return Replies.Error;
        if (!Whole(call["LevelNo"], out int level) || !Whole(call["TargetTimer"], out int timer) || call["ChallengeStatus"] != Undecided) return Replies.Error;
        string name = call["TargetName"], type = call["TargetType"], description = call["ChallengeDescription"];
        if (!Fits(name, TextLength) || !Fits(type, TextLength) || !Fits(description, TextLength)) return Replies.Error;
        int added = _db.Exec(
            "INSERT OR IGNORE INTO challenges (id, player, challenger, level, target_name, target_timer, target_type, description, status) " +
            "VALUES ($id, $p, $c, $l, $n, $t, $y, $d, $s)",
            ("$id", id), ("$p", player), ("$c", challenger), ("$l", level), ("$n", name), ("$t", timer), ("$y", type), ("$d", description),
            ("$s", Undecided));
        return added == 1 ? Replies.Successful : Replies.Error;
    }

    /// <summary>Only the challenged player reports the outcome.</summary>
    private string UpdateChallenge(GameWebCall call)
    {
        string player = call["PlayerID"];
        if (!Owns(call, player) || !Statuses.Contains(call["ChallengeStatus"])) return Replies.Error;
        int changed = _db.Exec("UPDATE challenges SET status = $s WHERE id = $id AND player = $p AND challenger = $c",
            ("$s", call["ChallengeStatus"]), ("$id", call["ChallengeID"]), ("$p", player), ("$c", call["ChallengerID"]));
        if (changed == 0) return Replies.Error;
        // The claim may have been asked for before the outcome arrived: the game sends both in one frame.
        CountClaims(player, call["ChallengerID"]);
        return Replies.Successful;
    }

    /// <summary>The challenges the player sent: the other player, the target name and time, and the other side's status.</summary>
    private string GetChallenges(GameWebCall call)
    {
        string player = call["PlayerID"];
        if (!Owns(call, player)) return Replies.Error;
        List<object?[]> rows = _db.Rows("SELECT player, target_name, target_timer, status FROM challenges WHERE challenger = $p", ("$p", player));
        return rows.Count == 0 ? Replies.NoChallengeRecords : ReplyFraming.Records(rows.Select(r => ReplyFraming.Record(r[0], r[1], r[2], r[3])));
    }

    private string GetClaimCount(GameWebCall call)
    {
        string player = call["PlayerID"];
        if (!Owns(call, player)) return Replies.Error;
        return _db.Scalar("SELECT claims FROM players WHERE id = $p", ("$p", player)) is long claims
            ? claims.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : Replies.PlayerDoesNotExist;
    }

    /// <summary>
    /// "Add" is the challenged caller's word that the challenger won one of their challenges; "Reset" clears the
    /// caller's own count. A challenger's count rises once per challenge it won against the caller (a "Defeat" or
    /// "Quit" of the caller) that the caller also reported with "Add", whichever of the two arrives first; further
    /// adds change nothing.
    /// </summary>
    private string UpdateClaimCount(GameWebCall call)
    {
        string player = call["PlayerID"];
        switch (call["SetCount"])
        {
            case "Add":
                string caller = CallerPlayer(call);
                long challenges = caller.Length == 0 ? 0 : Count("player = $me AND challenger = $p", player, ("$me", caller));
                // At most one add per challenge between the two.
                int asked = challenges == 0 ? 0 : _db.Exec(
                    "INSERT INTO challenge_claims (player, challenger, asked) VALUES ($me, $p, 1) " +
                    "ON CONFLICT (player, challenger) DO UPDATE SET asked = asked + 1 WHERE asked < $n",
                    ("$me", caller), ("$p", player), ("$n", challenges));
                if (asked == 0) return Replies.Error;
                CountClaims(caller, player);
                return Replies.Successful;
            case "Reset" when Owns(call, player):
                _db.Exec("UPDATE players SET claims = 0 WHERE id = $p", ("$p", player));
                return Replies.Successful;
            default:
                return Replies.Error;
        }
    }

    /// <summary>Raises the challenger's claim count to the challenges it won against the player that the player also reported.</summary>
    private void CountClaims(string player, string challenger)
    {
        if (_db.Rows("SELECT asked, counted FROM challenge_claims WHERE player = $me AND challenger = $p", ("$me", player), ("$p", challenger))
            is not [[long asked, long counted]]) return;
        long won = Count("player = $me AND challenger = $p AND status IN ('Defeat', 'Quit')", challenger, ("$me", player));
        long due = Math.Min(asked, won) - counted;
        if (due <= 0) return;
        _db.Exec("UPDATE challenge_claims SET counted = counted + $n WHERE player = $me AND challenger = $p", ("$n", due), ("$me", player), ("$p", challenger));
        _db.Exec("UPDATE players SET claims = claims + $n WHERE id = $p", ("$n", due), ("$p", challenger));
    }

    private long Count(string where, string player, params (string, object?)[] more)
        => (long)(_db.Scalar("SELECT COUNT(*) FROM challenges WHERE " + where, [("$p", player), .. more]) ?? 0L);
}
