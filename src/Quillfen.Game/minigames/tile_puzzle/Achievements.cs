using System.Text.Json.Nodes;
using Quillfen.Engine.Data;
using Quillfen.Engine.Scenes;
using TileKit;

/// <summary>
/// The tile puzzle template's achievement store, kept in its settings (one JSON object per achievement); a game
/// derives its own rules from it: which achievements a kind of event steps on, and what a received reward gives.
/// </summary>
public class Achievements
{
    private const string KeyPrefix = "achievement_";

    public List<Achievement> achievements = new();
    public int maxShown = int.MaxValue;
    public EngineEvent onAchievementComplete = new(), onRewardReceived = new();
    public int lastIndex;

    /// <summary>The achievements of a JSON array of stored-form objects.</summary>
    public virtual void Load(string json)
    {
        achievements.Clear();
        foreach (JsonTree item in JsonTree.Parse(json).Items) achievements.Add(ParseAchievement(item));
    }

    public void LoadFile(string path)
    {
        if (Resources.Load<TextAsset>(path) is { } asset) Load(asset.text);
    }

    /// <summary>What is stored of each listed achievement: unlocked, reward received, steps taken.</summary>
    public void UpdateData()
    {
        foreach (Achievement achievement in achievements)
        {
            string stored = TilePuzzleSettings.GetString(KeyPrefix + achievement.id);
            if (stored.Length == 0) continue;
            JsonTree saved = JsonTree.Parse(stored);
            achievement.isUnlocked = saved["isUnlocked"].AsBool();
            achievement.reward.received = saved["isRewardReceived"].AsBool();
            achievement.currentStep = saved["currentStep"].AsInt();
        }
    }

    public Achievement? GetAchievement(string id) => GetAchievement(id, out _);

    public Achievement? GetAchievement(string id, out int index)
    {
        index = achievements.FindIndex(a => a.id == id);
        return index >= 0 ? achievements[index] : null;
    }

    public Achievement? GetAchievementFromPref(string id)
    {
        string stored = TilePuzzleSettings.GetString(KeyPrefix + id);
        return stored.Length == 0 ? null : ParseAchievement(stored);
    }

    public static Achievement ParseAchievement(string json) => ParseAchievement(JsonTree.Parse(json));

    /// <summary>One stored-form object: a missing total counts as 1 step, missing steps taken as 0.</summary>
    public static Achievement ParseAchievement(JsonTree node) => new()
    {
        id = node["id"].AsString(),
        description = node["description"].AsString(),
        icon = node["icon"].AsString(),
        isUnlocked = node["isUnlocked"].AsBool(),
        type = node["type"].AsString(),
        totalStep = node["totalStep"].Exists ? node["totalStep"].AsInt() : 1,
        currentStep = node["currentStep"].AsInt(),
        reward = new Reward { type = node["reward_type"].AsString(), number = node["reward_number"].AsInt(), received = node["isRewardReceived"].AsBool() },
    };

    /// <summary>Steps taken on one achievement, within 0 and its total; reaching the total unlocks it.</summary>
    public void Increasement(string id, int step)
    {
        if (GetAchievement(id) is not { } achievement) return;
        achievement.currentStep = Math.Clamp(achievement.currentStep + step, 0, achievement.totalStep);
        if (achievement.currentStep == achievement.totalStep)
        {
            achievement.isUnlocked = true;
            onAchievementComplete.Invoke();
        }
        SaveAchievement(achievement);
    }

    /// <summary>An event of a kind steps on every achievement the game's rules match to it.</summary>
    public void Check(object type, int step, object? extra = null)
    {
        if (GetMatchAchievement(BuildType(type, extra)) is not { } matched) return;
        foreach (Achievement achievement in matched) Increasement(achievement.id, step);
    }

    public virtual void ReceiveReward(string id)
    {
        if (GetAchievement(id) is not { } achievement) return;
        achievement.reward.received = true;
        Reward(achievement);
        onRewardReceived.Invoke();
        SaveAchievement(achievement);
    }

    public virtual void Reward(Achievement achievement) { }

    public virtual string? BuildType(object type, object? extra) => null;

    public virtual List<Achievement>? GetMatchAchievement(string? type) => null;

    /// <summary>Those whose reward is still to take, in order, at most <see cref="maxShown"/>.</summary>
    public List<Achievement> GetAchievementsToShow() => achievements.Where(a => !a.reward.received).Take(maxShown).ToList();

    public void SaveAchievement(string id)
    {
        if (GetAchievement(id) is { } achievement) SaveAchievement(achievement);
    }

    public void SaveAchievement(Achievement achievement)
    {
        var node = new JsonObject
        {
            ["id"] = achievement.id,
            ["description"] = achievement.description,
            ["icon"] = achievement.icon,
            ["isUnlocked"] = achievement.isUnlocked,
            ["type"] = achievement.type,
            ["currentStep"] = achievement.currentStep,
            ["totalStep"] = achievement.totalStep,
            ["reward_type"] = achievement.reward.type,
            ["reward_number"] = achievement.reward.number,
            ["isRewardReceived"] = achievement.reward.received,
        };
        TilePuzzleSettings.SetString(KeyPrefix + achievement.id, node.ToJsonString());
        StoredSettings.Current.Save();
    }

    public void SaveAllAchievements()
    {
        foreach (Achievement achievement in achievements) SaveAchievement(achievement);
    }
}
