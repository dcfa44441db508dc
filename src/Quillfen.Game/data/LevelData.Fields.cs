/*
 * Gives the saved level record its flat shape: two values of its own, then nine values for each of
 * 51 chapters, spelled out as named properties. The chapter properties keep nothing themselves;
 * each forwards to one ChapterProgress object in _chapters, so a saved name and code working on
 * that object see the same value. Reading the properties collects a record for storing, and
 * setting them spreads a loaded one back over the chapters. _chapters therefore has to hold 51
 * objects before any chapter property is used. Because declaration order is the stored order, a
 * moved, inserted or removed property changes the layout for everything after it.
 */
namespace Zarvo_Plim;

// Every stored member, in the order the file holds them; all stored members live here so that order never
// depends on how the partial files are compiled.
public sealed partial class LevelData
{
    /// <summary>The first cloud synchronisation of this record was done.</summary>
    public bool FirstTimeLogin { get; set; }

    /// <summary>Gold coins spent in each level, index global level id - 1; 1,000 entries after normalising.</summary>
    public int[] GoldCoinsSpent { get; set; } = Array.Empty<int>();

    /// <summary>
    /// The number in the name counts from 1 and the index from 0, so QFn always goes with
    /// _chapters[n - 1]: QF1 with 0, QF51 with 50. This value opens the chapter's block of nine,
    /// and the other blocks repeat the same nine in the same order. It is a single number for the
    /// whole chapter, and the cloud merge in IosCloudSavedGames does not touch it.
    /// </summary>
    public int QF1CurrentLevel { get => _chapters[0].CurrentLevel; set => _chapters[0].CurrentLevel = value; }
    /// <summary>
    /// The cloud merge replaces this array as a whole for the first twelve chapters: the
    /// destination's states are dropped and the source's taken, with no comparison per level. Merge
    /// makes no copy before assigning, so do not count on the two records having separate arrays
    /// afterwards.
    /// </summary>
    public int[] QF1LevelState { get => _chapters[0].LevelState; set => _chapters[0].LevelState = value; }
    /// <summary>
    /// Unlike states and stars, this array is combined in the cloud merge: GainLevelComplete
    /// receives the destination's marks first and the source's second, and its result is stored in
    /// the destination. Replacing that call with a plain assignment would drop the marks that only
    /// the destination had.
    /// </summary>
    public int[] QF1LevelCompleted { get => _chapters[0].LevelCompleted; set => _chapters[0].LevelCompleted = value; }
    /// <summary>
    /// Stars follow the states in the cloud merge: both are taken from the same source in the same
    /// pass, so a merged chapter never pairs one record's states with the other's stars. Keep the
    /// two assignments together when changing the merge.
    /// </summary>
    public int[] QF1LevelStars { get => _chapters[0].LevelStars; set => _chapters[0].LevelStars = value; }
    /// <summary>
    /// Outside the cloud merge, like the four properties after it: a merged destination keeps its
    /// own hint, coin, key and purchase values while its states and stars come from the source.
    /// Code that compares these with the states after a merge is comparing values from two records.
    /// </summary>
    public int[] QF1HintSpent { get => _chapters[0].HintSpent; set => _chapters[0].HintSpent = value; }
    /// <summary>
    /// The only bool array among the nine; the other arrays hold int. It sits sixth in the block,
    /// between two int arrays, so swapping it with a neighbour changes the element type expected at
    /// both places in the stored order.
    /// </summary>
    public bool[] QF1HintRewardGiven { get => _chapters[0].HintRewardGiven; set => _chapters[0].HintRewardGiven = value; }
    /// <summary>
    /// The getter hands on the array it receives from the chapter and adds no copy, and the setter
    /// passes the given array on without looking at its length. Whoever assigns an array here is
    /// responsible for its size; nothing on this line pads or cuts it.
    /// </summary>
    public int[] QF1LevelSilverCoin { get => _chapters[0].LevelSilverCoin; set => _chapters[0].LevelSilverCoin = value; }
    /// <summary>
    /// Has the same type as the silver coin array before it, so the compiler accepts the two being
    /// swapped, either here in the order or in the forwarded name. Only the member name after the
    /// index keeps coins and keys apart.
    /// </summary>
    public int[] QF1LevelSilverKey { get => _chapters[0].LevelSilverKey; set => _chapters[0].LevelSilverKey = value; }
    /// <summary>
    /// Closes the block. It is a single int like CurrentLevel, so where two chapters meet, two
    /// plain numbers stand side by side: this one at position 11 of the stored order and
    /// QF2CurrentLevel at position 12.
    /// </summary>
    public int QF1RandomPurchase { get => _chapters[0].RandomPurchase; set => _chapters[0].RandomPurchase = value; }

    /// <summary>
    /// From here the block of QF1 repeats with only the chapter changed. The entries of _chapters
    /// must be different objects: were index 0 and index 1 the same one, setting QF2CurrentLevel
    /// would overwrite QF1CurrentLevel, and after loading both names would show the later value.
    /// </summary>
    public int QF2CurrentLevel { get => _chapters[1].CurrentLevel; set => _chapters[1].CurrentLevel = value; }
    public int[] QF2LevelState { get => _chapters[1].LevelState; set => _chapters[1].LevelState = value; }
    public int[] QF2LevelCompleted { get => _chapters[1].LevelCompleted; set => _chapters[1].LevelCompleted = value; }
    public int[] QF2LevelStars { get => _chapters[1].LevelStars; set => _chapters[1].LevelStars = value; }
    public int[] QF2HintSpent { get => _chapters[1].HintSpent; set => _chapters[1].HintSpent = value; }
    public bool[] QF2HintRewardGiven { get => _chapters[1].HintRewardGiven; set => _chapters[1].HintRewardGiven = value; }
    public int[] QF2LevelSilverCoin { get => _chapters[1].LevelSilverCoin; set => _chapters[1].LevelSilverCoin = value; }
    public int[] QF2LevelSilverKey { get => _chapters[1].LevelSilverKey; set => _chapters[1].LevelSilverKey = value; }
    public int QF2RandomPurchase { get => _chapters[1].RandomPurchase; set => _chapters[1].RandomPurchase = value; }

    /// <summary>
    /// A property's place in the stored order is 2 + 9 * (n - 1) + k, where the 2 stands for
    /// FirstTimeLogin and GoldCoinsSpent, n is the chapter number and k the place in the block from
    /// 1 to 9. For QF3 the block starts at 2 + 18 + 1 = 21 and ends at 29.
    /// </summary>
    public int QF3CurrentLevel { get => _chapters[2].CurrentLevel; set => _chapters[2].CurrentLevel = value; }
    public int[] QF3LevelState { get => _chapters[2].LevelState; set => _chapters[2].LevelState = value; }
    public int[] QF3LevelCompleted { get => _chapters[2].LevelCompleted; set => _chapters[2].LevelCompleted = value; }
    public int[] QF3LevelStars { get => _chapters[2].LevelStars; set => _chapters[2].LevelStars = value; }
    /// <summary>
    /// Worked through the same rule: n = 3 and k = 5 give 2 + 18 + 5, so this is the 25th stored
    /// value.
    /// </summary>
    public int[] QF3HintSpent { get => _chapters[2].HintSpent; set => _chapters[2].HintSpent = value; }
    public bool[] QF3HintRewardGiven { get => _chapters[2].HintRewardGiven; set => _chapters[2].HintRewardGiven = value; }
    public int[] QF3LevelSilverCoin { get => _chapters[2].LevelSilverCoin; set => _chapters[2].LevelSilverCoin = value; }
    public int[] QF3LevelSilverKey { get => _chapters[2].LevelSilverKey; set => _chapters[2].LevelSilverKey = value; }
    public int QF3RandomPurchase { get => _chapters[2].RandomPurchase; set => _chapters[2].RandomPurchase = value; }

    /// <summary>
    /// The index stands twice on each line, in the getter and in the setter, and both must agree.
    /// If the setter here said 2 while the getter said 3, loading would put the fourth chapter's
    /// value over the third's, and reading QF4CurrentLevel would return whatever the fourth chapter
    /// held before.
    /// </summary>
    public int QF4CurrentLevel { get => _chapters[3].CurrentLevel; set => _chapters[3].CurrentLevel = value; }
    public int[] QF4LevelState { get => _chapters[3].LevelState; set => _chapters[3].LevelState = value; }
    public int[] QF4LevelCompleted { get => _chapters[3].LevelCompleted; set => _chapters[3].LevelCompleted = value; }
    public int[] QF4LevelStars { get => _chapters[3].LevelStars; set => _chapters[3].LevelStars = value; }
    public int[] QF4HintSpent { get => _chapters[3].HintSpent; set => _chapters[3].HintSpent = value; }
    public bool[] QF4HintRewardGiven { get => _chapters[3].HintRewardGiven; set => _chapters[3].HintRewardGiven = value; }
    public int[] QF4LevelSilverCoin { get => _chapters[3].LevelSilverCoin; set => _chapters[3].LevelSilverCoin = value; }
    public int[] QF4LevelSilverKey { get => _chapters[3].LevelSilverKey; set => _chapters[3].LevelSilverKey = value; }
    public int QF4RandomPurchase { get => _chapters[3].RandomPurchase; set => _chapters[3].RandomPurchase = value; }

    /// <summary>
    /// Going back from a position p to its property: (p - 3) / 9 in whole numbers is the index into
    /// _chapters, and the remainder plus 1 is the place in the block. Position 43 gives 40 / 9 = 4
    /// with remainder 4, so index 4 and the fifth member, which is QF5HintSpent.
    /// </summary>
    public int QF5CurrentLevel { get => _chapters[4].CurrentLevel; set => _chapters[4].CurrentLevel = value; }
    public int[] QF5LevelState { get => _chapters[4].LevelState; set => _chapters[4].LevelState = value; }
    public int[] QF5LevelCompleted { get => _chapters[4].LevelCompleted; set => _chapters[4].LevelCompleted = value; }
    public int[] QF5LevelStars { get => _chapters[4].LevelStars; set => _chapters[4].LevelStars = value; }
    public int[] QF5HintSpent { get => _chapters[4].HintSpent; set => _chapters[4].HintSpent = value; }
    public bool[] QF5HintRewardGiven { get => _chapters[4].HintRewardGiven; set => _chapters[4].HintRewardGiven = value; }
    public int[] QF5LevelSilverCoin { get => _chapters[4].LevelSilverCoin; set => _chapters[4].LevelSilverCoin = value; }
    public int[] QF5LevelSilverKey { get => _chapters[4].LevelSilverKey; set => _chapters[4].LevelSilverKey = value; }
    public int QF5RandomPurchase { get => _chapters[4].RandomPurchase; set => _chapters[4].RandomPurchase = value; }

    /// <summary>
    /// No setter reads another property or another chapter, and no two of them write to the same
    /// member of the same index. A loader may therefore call them in any sequence and end with the
    /// same record; the declaration order matters to the stored layout, not to the assignments.
    /// </summary>
    public int QF6CurrentLevel { get => _chapters[5].CurrentLevel; set => _chapters[5].CurrentLevel = value; }
    public int[] QF6LevelState { get => _chapters[5].LevelState; set => _chapters[5].LevelState = value; }
    public int[] QF6LevelCompleted { get => _chapters[5].LevelCompleted; set => _chapters[5].LevelCompleted = value; }
    public int[] QF6LevelStars { get => _chapters[5].LevelStars; set => _chapters[5].LevelStars = value; }
    public int[] QF6HintSpent { get => _chapters[5].HintSpent; set => _chapters[5].HintSpent = value; }
    public bool[] QF6HintRewardGiven { get => _chapters[5].HintRewardGiven; set => _chapters[5].HintRewardGiven = value; }
    public int[] QF6LevelSilverCoin { get => _chapters[5].LevelSilverCoin; set => _chapters[5].LevelSilverCoin = value; }
    public int[] QF6LevelSilverKey { get => _chapters[5].LevelSilverKey; set => _chapters[5].LevelSilverKey = value; }
    public int QF6RandomPurchase { get => _chapters[5].RandomPurchase; set => _chapters[5].RandomPurchase = value; }

    /// <summary>
    /// A compound change such as QF7CurrentLevel += 1 runs the getter and then the setter, each of
    /// which looks up _chapters[6] anew. Since this is a property and not a field, it also cannot
    /// be passed by ref.
    /// </summary>
    public int QF7CurrentLevel { get => _chapters[6].CurrentLevel; set => _chapters[6].CurrentLevel = value; }
    public int[] QF7LevelState { get => _chapters[6].LevelState; set => _chapters[6].LevelState = value; }
    public int[] QF7LevelCompleted { get => _chapters[6].LevelCompleted; set => _chapters[6].LevelCompleted = value; }
    public int[] QF7LevelStars { get => _chapters[6].LevelStars; set => _chapters[6].LevelStars = value; }
    public int[] QF7HintSpent { get => _chapters[6].HintSpent; set => _chapters[6].HintSpent = value; }
    public bool[] QF7HintRewardGiven { get => _chapters[6].HintRewardGiven; set => _chapters[6].HintRewardGiven = value; }
    public int[] QF7LevelSilverCoin { get => _chapters[6].LevelSilverCoin; set => _chapters[6].LevelSilverCoin = value; }
    public int[] QF7LevelSilverKey { get => _chapters[6].LevelSilverKey; set => _chapters[6].LevelSilverKey = value; }
    public int QF7RandomPurchase { get => _chapters[6].RandomPurchase; set => _chapters[6].RandomPurchase = value; }

    /// <summary>
    /// Nothing here creates a chapter on demand. If _chapters had only seven entries, both reading
    /// and setting QF8CurrentLevel would throw, so the collection must be filled before a loader
    /// reaches the setters.
    /// </summary>
    public int QF8CurrentLevel { get => _chapters[7].CurrentLevel; set => _chapters[7].CurrentLevel = value; }
    public int[] QF8LevelState { get => _chapters[7].LevelState; set => _chapters[7].LevelState = value; }
    public int[] QF8LevelCompleted { get => _chapters[7].LevelCompleted; set => _chapters[7].LevelCompleted = value; }
    public int[] QF8LevelStars { get => _chapters[7].LevelStars; set => _chapters[7].LevelStars = value; }
    public int[] QF8HintSpent { get => _chapters[7].HintSpent; set => _chapters[7].HintSpent = value; }
    public bool[] QF8HintRewardGiven { get => _chapters[7].HintRewardGiven; set => _chapters[7].HintRewardGiven = value; }
    public int[] QF8LevelSilverCoin { get => _chapters[7].LevelSilverCoin; set => _chapters[7].LevelSilverCoin = value; }
    public int[] QF8LevelSilverKey { get => _chapters[7].LevelSilverKey; set => _chapters[7].LevelSilverKey = value; }
    public int QF8RandomPurchase { get => _chapters[7].RandomPurchase; set => _chapters[7].RandomPurchase = value; }

    /// <summary>
    /// The last chapter with a one-digit number. Its block holds positions 75 to 83, and the next
    /// begins at 84.
    /// </summary>
    public int QF9CurrentLevel { get => _chapters[8].CurrentLevel; set => _chapters[8].CurrentLevel = value; }
    public int[] QF9LevelState { get => _chapters[8].LevelState; set => _chapters[8].LevelState = value; }
    public int[] QF9LevelCompleted { get => _chapters[8].LevelCompleted; set => _chapters[8].LevelCompleted = value; }
    public int[] QF9LevelStars { get => _chapters[8].LevelStars; set => _chapters[8].LevelStars = value; }
    public int[] QF9HintSpent { get => _chapters[8].HintSpent; set => _chapters[8].HintSpent = value; }
    public bool[] QF9HintRewardGiven { get => _chapters[8].HintRewardGiven; set => _chapters[8].HintRewardGiven = value; }
    public int[] QF9LevelSilverCoin { get => _chapters[8].LevelSilverCoin; set => _chapters[8].LevelSilverCoin = value; }
    public int[] QF9LevelSilverKey { get => _chapters[8].LevelSilverKey; set => _chapters[8].LevelSilverKey = value; }
    public int QF9RandomPurchase { get => _chapters[8].RandomPurchase; set => _chapters[8].RandomPurchase = value; }

    /// <summary>
    /// From here the chapter numbers have two digits, so sorting the properties by name would not
    /// keep this order: as text, QF10CurrentLevel comes before QF1CurrentLevel and QF2CurrentLevel.
    /// Keep the blocks in numeric order, and do not let a tool that sorts members rearrange them.
    /// </summary>
    public int QF10CurrentLevel { get => _chapters[9].CurrentLevel; set => _chapters[9].CurrentLevel = value; }
    public int[] QF10LevelState { get => _chapters[9].LevelState; set => _chapters[9].LevelState = value; }
    public int[] QF10LevelCompleted { get => _chapters[9].LevelCompleted; set => _chapters[9].LevelCompleted = value; }
    public int[] QF10LevelStars { get => _chapters[9].LevelStars; set => _chapters[9].LevelStars = value; }
    public int[] QF10HintSpent { get => _chapters[9].HintSpent; set => _chapters[9].HintSpent = value; }
    public bool[] QF10HintRewardGiven { get => _chapters[9].HintRewardGiven; set => _chapters[9].HintRewardGiven = value; }
    public int[] QF10LevelSilverCoin { get => _chapters[9].LevelSilverCoin; set => _chapters[9].LevelSilverCoin = value; }
    public int[] QF10LevelSilverKey { get => _chapters[9].LevelSilverKey; set => _chapters[9].LevelSilverKey = value; }
    public int QF10RandomPurchase { get => _chapters[9].RandomPurchase; set => _chapters[9].RandomPurchase = value; }

    /// <summary>
    /// Code that finds a property by name needs the whole name. The start "QF1" also fits QF10 to
    /// QF19, while "QF1" followed directly by "LevelState" fits only the first chapter and not
    /// QF11LevelState.
    /// </summary>
    public int QF11CurrentLevel { get => _chapters[10].CurrentLevel; set => _chapters[10].CurrentLevel = value; }
    public int[] QF11LevelState { get => _chapters[10].LevelState; set => _chapters[10].LevelState = value; }
    public int[] QF11LevelCompleted { get => _chapters[10].LevelCompleted; set => _chapters[10].LevelCompleted = value; }
    public int[] QF11LevelStars { get => _chapters[10].LevelStars; set => _chapters[10].LevelStars = value; }
    public int[] QF11HintSpent { get => _chapters[10].HintSpent; set => _chapters[10].HintSpent = value; }
    public bool[] QF11HintRewardGiven { get => _chapters[10].HintRewardGiven; set => _chapters[10].HintRewardGiven = value; }
    public int[] QF11LevelSilverCoin { get => _chapters[10].LevelSilverCoin; set => _chapters[10].LevelSilverCoin = value; }
    public int[] QF11LevelSilverKey { get => _chapters[10].LevelSilverKey; set => _chapters[10].LevelSilverKey = value; }
    public int QF11RandomPurchase { get => _chapters[10].RandomPurchase; set => _chapters[10].RandomPurchase = value; }

    /// <summary>
    /// The last chapter that takes part in the cloud merge: its loop runs c from 0 while c &lt; 12,
    /// so the final pass has c = 11. That is this chapter's index, not its number.
    /// </summary>
    public int QF12CurrentLevel { get => _chapters[11].CurrentLevel; set => _chapters[11].CurrentLevel = value; }
    /// <summary>
    /// In that final pass the destination's states for chapter 12 are replaced; the later blocks
    /// keep what the destination already had.
    /// </summary>
    public int[] QF12LevelState { get => _chapters[11].LevelState; set => _chapters[11].LevelState = value; }
    public int[] QF12LevelCompleted { get => _chapters[11].LevelCompleted; set => _chapters[11].LevelCompleted = value; }
    public int[] QF12LevelStars { get => _chapters[11].LevelStars; set => _chapters[11].LevelStars = value; }
    public int[] QF12HintSpent { get => _chapters[11].HintSpent; set => _chapters[11].HintSpent = value; }
    public bool[] QF12HintRewardGiven { get => _chapters[11].HintRewardGiven; set => _chapters[11].HintRewardGiven = value; }
    public int[] QF12LevelSilverCoin { get => _chapters[11].LevelSilverCoin; set => _chapters[11].LevelSilverCoin = value; }
    public int[] QF12LevelSilverKey { get => _chapters[11].LevelSilverKey; set => _chapters[11].LevelSilverKey = value; }
    public int QF12RandomPurchase { get => _chapters[11].RandomPurchase; set => _chapters[11].RandomPurchase = value; }

    /// <summary>
    /// The first chapter the cloud merge leaves out, since c = 12 fails the loop's test. States,
    /// stars and completion marks from here to QF51 stay as the destination record had them.
    /// Extending the merge means raising MergedChapters, with 51 as the highest count these blocks
    /// provide for.
    /// </summary>
    public int QF13CurrentLevel { get => _chapters[12].CurrentLevel; set => _chapters[12].CurrentLevel = value; }
    public int[] QF13LevelState { get => _chapters[12].LevelState; set => _chapters[12].LevelState = value; }
    /// <summary>
    /// No GainLevelComplete call reaches this array in the cloud merge, so marks present only in
    /// the source are not carried over for this chapter or those after it.
    /// </summary>
    public int[] QF13LevelCompleted { get => _chapters[12].LevelCompleted; set => _chapters[12].LevelCompleted = value; }
    public int[] QF13LevelStars { get => _chapters[12].LevelStars; set => _chapters[12].LevelStars = value; }
    public int[] QF13HintSpent { get => _chapters[12].HintSpent; set => _chapters[12].HintSpent = value; }
    public bool[] QF13HintRewardGiven { get => _chapters[12].HintRewardGiven; set => _chapters[12].HintRewardGiven = value; }
    public int[] QF13LevelSilverCoin { get => _chapters[12].LevelSilverCoin; set => _chapters[12].LevelSilverCoin = value; }
    public int[] QF13LevelSilverKey { get => _chapters[12].LevelSilverKey; set => _chapters[12].LevelSilverKey = value; }
    public int QF13RandomPurchase { get => _chapters[12].RandomPurchase; set => _chapters[12].RandomPurchase = value; }

    /// <summary>
    /// Positions 120 to 128. By this point 2 + 9 * 13 = 119 values stand before the block, so an
    /// error made in an earlier block is felt here as a shift of the whole chapter.
    /// </summary>
    public int QF14CurrentLevel { get => _chapters[13].CurrentLevel; set => _chapters[13].CurrentLevel = value; }
    public int[] QF14LevelState { get => _chapters[13].LevelState; set => _chapters[13].LevelState = value; }
    public int[] QF14LevelCompleted { get => _chapters[13].LevelCompleted; set => _chapters[13].LevelCompleted = value; }
    public int[] QF14LevelStars { get => _chapters[13].LevelStars; set => _chapters[13].LevelStars = value; }
    public int[] QF14HintSpent { get => _chapters[13].HintSpent; set => _chapters[13].HintSpent = value; }
    public bool[] QF14HintRewardGiven { get => _chapters[13].HintRewardGiven; set => _chapters[13].HintRewardGiven = value; }
    public int[] QF14LevelSilverCoin { get => _chapters[13].LevelSilverCoin; set => _chapters[13].LevelSilverCoin = value; }
    public int[] QF14LevelSilverKey { get => _chapters[13].LevelSilverKey; set => _chapters[13].LevelSilverKey = value; }
    public int QF14RandomPurchase { get => _chapters[13].RandomPurchase; set => _chapters[13].RandomPurchase = value; }

    /// <summary>
    /// Shows what a tenth value per chapter would cost. The block starts at 2 + 9 * 14 + 1 = 129
    /// now and would start at 2 + 10 * 14 + 1 = 143 then, so the shift grows by one with each
    /// chapter passed. Records stored with nine values per chapter would no longer match by
    /// position.
    /// </summary>
    public int QF15CurrentLevel { get => _chapters[14].CurrentLevel; set => _chapters[14].CurrentLevel = value; }
    public int[] QF15LevelState { get => _chapters[14].LevelState; set => _chapters[14].LevelState = value; }
    public int[] QF15LevelCompleted { get => _chapters[14].LevelCompleted; set => _chapters[14].LevelCompleted = value; }
    public int[] QF15LevelStars { get => _chapters[14].LevelStars; set => _chapters[14].LevelStars = value; }
    public int[] QF15HintSpent { get => _chapters[14].HintSpent; set => _chapters[14].HintSpent = value; }
    public bool[] QF15HintRewardGiven { get => _chapters[14].HintRewardGiven; set => _chapters[14].HintRewardGiven = value; }
    public int[] QF15LevelSilverCoin { get => _chapters[14].LevelSilverCoin; set => _chapters[14].LevelSilverCoin = value; }
    public int[] QF15LevelSilverKey { get => _chapters[14].LevelSilverKey; set => _chapters[14].LevelSilverKey = value; }
    public int QF15RandomPurchase { get => _chapters[14].RandomPurchase; set => _chapters[14].RandomPurchase = value; }

    /// <summary>
    /// Taking a chapter's block out would not renumber _chapters: index 15 would still exist but no
    /// longer be stored, while QF17 would move from position 147 up to 138. The stored order and
    /// the index are separate things, tied together only by these lines.
    /// </summary>
    public int QF16CurrentLevel { get => _chapters[15].CurrentLevel; set => _chapters[15].CurrentLevel = value; }
    public int[] QF16LevelState { get => _chapters[15].LevelState; set => _chapters[15].LevelState = value; }
    public int[] QF16LevelCompleted { get => _chapters[15].LevelCompleted; set => _chapters[15].LevelCompleted = value; }
    public int[] QF16LevelStars { get => _chapters[15].LevelStars; set => _chapters[15].LevelStars = value; }
    public int[] QF16HintSpent { get => _chapters[15].HintSpent; set => _chapters[15].HintSpent = value; }
    public bool[] QF16HintRewardGiven { get => _chapters[15].HintRewardGiven; set => _chapters[15].HintRewardGiven = value; }
    public int[] QF16LevelSilverCoin { get => _chapters[15].LevelSilverCoin; set => _chapters[15].LevelSilverCoin = value; }
    public int[] QF16LevelSilverKey { get => _chapters[15].LevelSilverKey; set => _chapters[15].LevelSilverKey = value; }
    public int QF16RandomPurchase { get => _chapters[15].RandomPurchase; set => _chapters[15].RandomPurchase = value; }

    /// <summary>
    /// Two whole blocks can change places without any type mismatch, because every block has the
    /// same sequence: one int, four int arrays, one bool array, two int arrays, one int. The
    /// compiler would accept it, and values matched by position would land in the wrong chapter.
    /// </summary>
    public int QF17CurrentLevel { get => _chapters[16].CurrentLevel; set => _chapters[16].CurrentLevel = value; }
    public int[] QF17LevelState { get => _chapters[16].LevelState; set => _chapters[16].LevelState = value; }
    public int[] QF17LevelCompleted { get => _chapters[16].LevelCompleted; set => _chapters[16].LevelCompleted = value; }
    public int[] QF17LevelStars { get => _chapters[16].LevelStars; set => _chapters[16].LevelStars = value; }
    public int[] QF17HintSpent { get => _chapters[16].HintSpent; set => _chapters[16].HintSpent = value; }
    public bool[] QF17HintRewardGiven { get => _chapters[16].HintRewardGiven; set => _chapters[16].HintRewardGiven = value; }
    public int[] QF17LevelSilverCoin { get => _chapters[16].LevelSilverCoin; set => _chapters[16].LevelSilverCoin = value; }
    public int[] QF17LevelSilverKey { get => _chapters[16].LevelSilverKey; set => _chapters[16].LevelSilverKey = value; }
    public int QF17RandomPurchase { get => _chapters[16].RandomPurchase; set => _chapters[16].RandomPurchase = value; }

    /// <summary>
    /// A shift by a single place does show in the types: QF18CurrentLevel, an int at position 156,
    /// would fall on QF18LevelState, which is an int array at 157.
    /// </summary>
    public int QF18CurrentLevel { get => _chapters[17].CurrentLevel; set => _chapters[17].CurrentLevel = value; }
    public int[] QF18LevelState { get => _chapters[17].LevelState; set => _chapters[17].LevelState = value; }
    public int[] QF18LevelCompleted { get => _chapters[17].LevelCompleted; set => _chapters[17].LevelCompleted = value; }
    public int[] QF18LevelStars { get => _chapters[17].LevelStars; set => _chapters[17].LevelStars = value; }
    public int[] QF18HintSpent { get => _chapters[17].HintSpent; set => _chapters[17].HintSpent = value; }
    public bool[] QF18HintRewardGiven { get => _chapters[17].HintRewardGiven; set => _chapters[17].HintRewardGiven = value; }
    public int[] QF18LevelSilverCoin { get => _chapters[17].LevelSilverCoin; set => _chapters[17].LevelSilverCoin = value; }
    public int[] QF18LevelSilverKey { get => _chapters[17].LevelSilverKey; set => _chapters[17].LevelSilverKey = value; }
    public int QF18RandomPurchase { get => _chapters[17].RandomPurchase; set => _chapters[17].RandomPurchase = value; }

    /// <summary>
    /// Positions 165 to 173, forwarded to index 18.
    /// </summary>
    public int QF19CurrentLevel { get => _chapters[18].CurrentLevel; set => _chapters[18].CurrentLevel = value; }
    public int[] QF19LevelState { get => _chapters[18].LevelState; set => _chapters[18].LevelState = value; }
    public int[] QF19LevelCompleted { get => _chapters[18].LevelCompleted; set => _chapters[18].LevelCompleted = value; }
    public int[] QF19LevelStars { get => _chapters[18].LevelStars; set => _chapters[18].LevelStars = value; }
    public int[] QF19HintSpent { get => _chapters[18].HintSpent; set => _chapters[18].HintSpent = value; }
    public bool[] QF19HintRewardGiven { get => _chapters[18].HintRewardGiven; set => _chapters[18].HintRewardGiven = value; }
    public int[] QF19LevelSilverCoin { get => _chapters[18].LevelSilverCoin; set => _chapters[18].LevelSilverCoin = value; }
    public int[] QF19LevelSilverKey { get => _chapters[18].LevelSilverKey; set => _chapters[18].LevelSilverKey = value; }
    public int QF19RandomPurchase { get => _chapters[18].RandomPurchase; set => _chapters[18].RandomPurchase = value; }

    /// <summary>
    /// At a round number the index differs in both digits: QF20 goes with 19, not 20. Writing 20
    /// here would compile and quietly share the next chapter's object, so that QF20 and QF21 would
    /// overwrite each other.
    /// </summary>
    public int QF20CurrentLevel { get => _chapters[19].CurrentLevel; set => _chapters[19].CurrentLevel = value; }
    public int[] QF20LevelState { get => _chapters[19].LevelState; set => _chapters[19].LevelState = value; }
    public int[] QF20LevelCompleted { get => _chapters[19].LevelCompleted; set => _chapters[19].LevelCompleted = value; }
    public int[] QF20LevelStars { get => _chapters[19].LevelStars; set => _chapters[19].LevelStars = value; }
    public int[] QF20HintSpent { get => _chapters[19].HintSpent; set => _chapters[19].HintSpent = value; }
    public bool[] QF20HintRewardGiven { get => _chapters[19].HintRewardGiven; set => _chapters[19].HintRewardGiven = value; }
    public int[] QF20LevelSilverCoin { get => _chapters[19].LevelSilverCoin; set => _chapters[19].LevelSilverCoin = value; }
    public int[] QF20LevelSilverKey { get => _chapters[19].LevelSilverKey; set => _chapters[19].LevelSilverKey = value; }
    public int QF20RandomPurchase { get => _chapters[19].RandomPurchase; set => _chapters[19].RandomPurchase = value; }

    /// <summary>
    /// Code that has the chapter number only at run time is better served by the chapter object
    /// than by these names: with n = 21 it needs _chapters[20], whereas choosing among the names
    /// would take a branch for each chapter.
    /// </summary>
    public int QF21CurrentLevel { get => _chapters[20].CurrentLevel; set => _chapters[20].CurrentLevel = value; }
    public int[] QF21LevelState { get => _chapters[20].LevelState; set => _chapters[20].LevelState = value; }
    public int[] QF21LevelCompleted { get => _chapters[20].LevelCompleted; set => _chapters[20].LevelCompleted = value; }
    public int[] QF21LevelStars { get => _chapters[20].LevelStars; set => _chapters[20].LevelStars = value; }
    public int[] QF21HintSpent { get => _chapters[20].HintSpent; set => _chapters[20].HintSpent = value; }
    public bool[] QF21HintRewardGiven { get => _chapters[20].HintRewardGiven; set => _chapters[20].HintRewardGiven = value; }
    public int[] QF21LevelSilverCoin { get => _chapters[20].LevelSilverCoin; set => _chapters[20].LevelSilverCoin = value; }
    public int[] QF21LevelSilverKey { get => _chapters[20].LevelSilverKey; set => _chapters[20].LevelSilverKey = value; }
    public int QF21RandomPurchase { get => _chapters[20].RandomPurchase; set => _chapters[20].RandomPurchase = value; }

    /// <summary>
    /// Positions 192 to 200; the block's last value, QF22RandomPurchase, is the 200th stored value.
    /// </summary>
    public int QF22CurrentLevel { get => _chapters[21].CurrentLevel; set => _chapters[21].CurrentLevel = value; }
    public int[] QF22LevelState { get => _chapters[21].LevelState; set => _chapters[21].LevelState = value; }
    public int[] QF22LevelCompleted { get => _chapters[21].LevelCompleted; set => _chapters[21].LevelCompleted = value; }
    public int[] QF22LevelStars { get => _chapters[21].LevelStars; set => _chapters[21].LevelStars = value; }
    public int[] QF22HintSpent { get => _chapters[21].HintSpent; set => _chapters[21].HintSpent = value; }
    public bool[] QF22HintRewardGiven { get => _chapters[21].HintRewardGiven; set => _chapters[21].HintRewardGiven = value; }
    public int[] QF22LevelSilverCoin { get => _chapters[21].LevelSilverCoin; set => _chapters[21].LevelSilverCoin = value; }
    public int[] QF22LevelSilverKey { get => _chapters[21].LevelSilverKey; set => _chapters[21].LevelSilverKey = value; }
    public int QF22RandomPurchase { get => _chapters[21].RandomPurchase; set => _chapters[21].RandomPurchase = value; }

    /// <summary>
    /// The block starts at 2 + 9 * 22 + 1 = 201 and ends at 209.
    /// </summary>
    public int QF23CurrentLevel { get => _chapters[22].CurrentLevel; set => _chapters[22].CurrentLevel = value; }
    public int[] QF23LevelState { get => _chapters[22].LevelState; set => _chapters[22].LevelState = value; }
    public int[] QF23LevelCompleted { get => _chapters[22].LevelCompleted; set => _chapters[22].LevelCompleted = value; }
    public int[] QF23LevelStars { get => _chapters[22].LevelStars; set => _chapters[22].LevelStars = value; }
    public int[] QF23HintSpent { get => _chapters[22].HintSpent; set => _chapters[22].HintSpent = value; }
    /// <summary>
    /// The sixth place in the block, so position 2 + 198 + 6 = 206. The bool arrays recur at steps
    /// of nine, the neighbours being 197 in QF22 and 215 in QF24, which makes them handy marks when
    /// checking a stored layout by hand.
    /// </summary>
    public bool[] QF23HintRewardGiven { get => _chapters[22].HintRewardGiven; set => _chapters[22].HintRewardGiven = value; }
    public int[] QF23LevelSilverCoin { get => _chapters[22].LevelSilverCoin; set => _chapters[22].LevelSilverCoin = value; }
    public int[] QF23LevelSilverKey { get => _chapters[22].LevelSilverKey; set => _chapters[22].LevelSilverKey = value; }
    public int QF23RandomPurchase { get => _chapters[22].RandomPurchase; set => _chapters[22].RandomPurchase = value; }

    /// <summary>
    /// Positions 210 to 218, forwarded to index 23.
    /// </summary>
    public int QF24CurrentLevel { get => _chapters[23].CurrentLevel; set => _chapters[23].CurrentLevel = value; }
    public int[] QF24LevelState { get => _chapters[23].LevelState; set => _chapters[23].LevelState = value; }
    public int[] QF24LevelCompleted { get => _chapters[23].LevelCompleted; set => _chapters[23].LevelCompleted = value; }
    public int[] QF24LevelStars { get => _chapters[23].LevelStars; set => _chapters[23].LevelStars = value; }
    public int[] QF24HintSpent { get => _chapters[23].HintSpent; set => _chapters[23].HintSpent = value; }
    public bool[] QF24HintRewardGiven { get => _chapters[23].HintRewardGiven; set => _chapters[23].HintRewardGiven = value; }
    public int[] QF24LevelSilverCoin { get => _chapters[23].LevelSilverCoin; set => _chapters[23].LevelSilverCoin = value; }
    public int[] QF24LevelSilverKey { get => _chapters[23].LevelSilverKey; set => _chapters[23].LevelSilverKey = value; }
    public int QF24RandomPurchase { get => _chapters[23].RandomPurchase; set => _chapters[23].RandomPurchase = value; }

    /// <summary>
    /// Positions 219 to 227. With this block done, 25 chapters and the two leading values are
    /// stored: 25 * 9 + 2 = 227.
    /// </summary>
    public int QF25CurrentLevel { get => _chapters[24].CurrentLevel; set => _chapters[24].CurrentLevel = value; }
    public int[] QF25LevelState { get => _chapters[24].LevelState; set => _chapters[24].LevelState = value; }
    public int[] QF25LevelCompleted { get => _chapters[24].LevelCompleted; set => _chapters[24].LevelCompleted = value; }
    public int[] QF25LevelStars { get => _chapters[24].LevelStars; set => _chapters[24].LevelStars = value; }
    public int[] QF25HintSpent { get => _chapters[24].HintSpent; set => _chapters[24].HintSpent = value; }
    public bool[] QF25HintRewardGiven { get => _chapters[24].HintRewardGiven; set => _chapters[24].HintRewardGiven = value; }
    public int[] QF25LevelSilverCoin { get => _chapters[24].LevelSilverCoin; set => _chapters[24].LevelSilverCoin = value; }
    public int[] QF25LevelSilverKey { get => _chapters[24].LevelSilverKey; set => _chapters[24].LevelSilverKey = value; }
    public int QF25RandomPurchase { get => _chapters[24].RandomPurchase; set => _chapters[24].RandomPurchase = value; }

    /// <summary>
    /// The middle chapter: 25 blocks stand before it and 25 after it. Its block covers positions
    /// 228 to 236, and the middle one of all 461 values is QF26LevelStars, at 231.
    /// </summary>
    public int QF26CurrentLevel { get => _chapters[25].CurrentLevel; set => _chapters[25].CurrentLevel = value; }
    public int[] QF26LevelState { get => _chapters[25].LevelState; set => _chapters[25].LevelState = value; }
    public int[] QF26LevelCompleted { get => _chapters[25].LevelCompleted; set => _chapters[25].LevelCompleted = value; }
    public int[] QF26LevelStars { get => _chapters[25].LevelStars; set => _chapters[25].LevelStars = value; }
    public int[] QF26HintSpent { get => _chapters[25].HintSpent; set => _chapters[25].HintSpent = value; }
    public bool[] QF26HintRewardGiven { get => _chapters[25].HintRewardGiven; set => _chapters[25].HintRewardGiven = value; }
    public int[] QF26LevelSilverCoin { get => _chapters[25].LevelSilverCoin; set => _chapters[25].LevelSilverCoin = value; }
    public int[] QF26LevelSilverKey { get => _chapters[25].LevelSilverKey; set => _chapters[25].LevelSilverKey = value; }
    public int QF26RandomPurchase { get => _chapters[25].RandomPurchase; set => _chapters[25].RandomPurchase = value; }

    /// <summary>
    /// Positions 237 to 245. A new block is easily made by copying the one before it, but then the
    /// name and both indexes must move on by one: from QF26 with 25 and 25 to QF27 with 26 and 26,
    /// on nine lines.
    /// </summary>
    public int QF27CurrentLevel { get => _chapters[26].CurrentLevel; set => _chapters[26].CurrentLevel = value; }
    public int[] QF27LevelState { get => _chapters[26].LevelState; set => _chapters[26].LevelState = value; }
    public int[] QF27LevelCompleted { get => _chapters[26].LevelCompleted; set => _chapters[26].LevelCompleted = value; }
    public int[] QF27LevelStars { get => _chapters[26].LevelStars; set => _chapters[26].LevelStars = value; }
    public int[] QF27HintSpent { get => _chapters[26].HintSpent; set => _chapters[26].HintSpent = value; }
    public bool[] QF27HintRewardGiven { get => _chapters[26].HintRewardGiven; set => _chapters[26].HintRewardGiven = value; }
    public int[] QF27LevelSilverCoin { get => _chapters[26].LevelSilverCoin; set => _chapters[26].LevelSilverCoin = value; }
    public int[] QF27LevelSilverKey { get => _chapters[26].LevelSilverKey; set => _chapters[26].LevelSilverKey = value; }
    public int QF27RandomPurchase { get => _chapters[26].RandomPurchase; set => _chapters[26].RandomPurchase = value; }

    /// <summary>
    /// Positions 246 to 254, forwarded to index 27.
    /// </summary>
    public int QF28CurrentLevel { get => _chapters[27].CurrentLevel; set => _chapters[27].CurrentLevel = value; }
    public int[] QF28LevelState { get => _chapters[27].LevelState; set => _chapters[27].LevelState = value; }
    public int[] QF28LevelCompleted { get => _chapters[27].LevelCompleted; set => _chapters[27].LevelCompleted = value; }
    public int[] QF28LevelStars { get => _chapters[27].LevelStars; set => _chapters[27].LevelStars = value; }
    public int[] QF28HintSpent { get => _chapters[27].HintSpent; set => _chapters[27].HintSpent = value; }
    public bool[] QF28HintRewardGiven { get => _chapters[27].HintRewardGiven; set => _chapters[27].HintRewardGiven = value; }
    public int[] QF28LevelSilverCoin { get => _chapters[27].LevelSilverCoin; set => _chapters[27].LevelSilverCoin = value; }
    public int[] QF28LevelSilverKey { get => _chapters[27].LevelSilverKey; set => _chapters[27].LevelSilverKey = value; }
    public int QF28RandomPurchase { get => _chapters[27].RandomPurchase; set => _chapters[27].RandomPurchase = value; }

    /// <summary>
    /// Positions 255 to 263. Assigning null to one of the array properties is a compiler warning at
    /// most, because the types are declared non-nullable; these setters run no check of their own
    /// when the program is running.
    /// </summary>
    public int QF29CurrentLevel { get => _chapters[28].CurrentLevel; set => _chapters[28].CurrentLevel = value; }
    public int[] QF29LevelState { get => _chapters[28].LevelState; set => _chapters[28].LevelState = value; }
    public int[] QF29LevelCompleted { get => _chapters[28].LevelCompleted; set => _chapters[28].LevelCompleted = value; }
    public int[] QF29LevelStars { get => _chapters[28].LevelStars; set => _chapters[28].LevelStars = value; }
    public int[] QF29HintSpent { get => _chapters[28].HintSpent; set => _chapters[28].HintSpent = value; }
    public bool[] QF29HintRewardGiven { get => _chapters[28].HintRewardGiven; set => _chapters[28].HintRewardGiven = value; }
    public int[] QF29LevelSilverCoin { get => _chapters[28].LevelSilverCoin; set => _chapters[28].LevelSilverCoin = value; }
    public int[] QF29LevelSilverKey { get => _chapters[28].LevelSilverKey; set => _chapters[28].LevelSilverKey = value; }
    public int QF29RandomPurchase { get => _chapters[28].RandomPurchase; set => _chapters[28].RandomPurchase = value; }

    /// <summary>
    /// QF30 pairs with index 29, and its block covers positions 264 to 272. The tens digits of
    /// number and index differ here, and agree again from QF31 with 30 onwards.
    /// </summary>
    public int QF30CurrentLevel { get => _chapters[29].CurrentLevel; set => _chapters[29].CurrentLevel = value; }
    public int[] QF30LevelState { get => _chapters[29].LevelState; set => _chapters[29].LevelState = value; }
    public int[] QF30LevelCompleted { get => _chapters[29].LevelCompleted; set => _chapters[29].LevelCompleted = value; }
    public int[] QF30LevelStars { get => _chapters[29].LevelStars; set => _chapters[29].LevelStars = value; }
    public int[] QF30HintSpent { get => _chapters[29].HintSpent; set => _chapters[29].HintSpent = value; }
    public bool[] QF30HintRewardGiven { get => _chapters[29].HintRewardGiven; set => _chapters[29].HintRewardGiven = value; }
    public int[] QF30LevelSilverCoin { get => _chapters[29].LevelSilverCoin; set => _chapters[29].LevelSilverCoin = value; }
    public int[] QF30LevelSilverKey { get => _chapters[29].LevelSilverKey; set => _chapters[29].LevelSilverKey = value; }
    public int QF30RandomPurchase { get => _chapters[29].RandomPurchase; set => _chapters[29].RandomPurchase = value; }

    /// <summary>
    /// Positions 273 to 281, forwarded to index 30.
    /// </summary>
    public int QF31CurrentLevel { get => _chapters[30].CurrentLevel; set => _chapters[30].CurrentLevel = value; }
    public int[] QF31LevelState { get => _chapters[30].LevelState; set => _chapters[30].LevelState = value; }
    public int[] QF31LevelCompleted { get => _chapters[30].LevelCompleted; set => _chapters[30].LevelCompleted = value; }
    public int[] QF31LevelStars { get => _chapters[30].LevelStars; set => _chapters[30].LevelStars = value; }
    public int[] QF31HintSpent { get => _chapters[30].HintSpent; set => _chapters[30].HintSpent = value; }
    public bool[] QF31HintRewardGiven { get => _chapters[30].HintRewardGiven; set => _chapters[30].HintRewardGiven = value; }
    public int[] QF31LevelSilverCoin { get => _chapters[30].LevelSilverCoin; set => _chapters[30].LevelSilverCoin = value; }
    public int[] QF31LevelSilverKey { get => _chapters[30].LevelSilverKey; set => _chapters[30].LevelSilverKey = value; }
    public int QF31RandomPurchase { get => _chapters[30].RandomPurchase; set => _chapters[30].RandomPurchase = value; }

    /// <summary>
    /// Positions 282 to 290. Assigning a new array here replaces the one in the chapter object, so
    /// code still holding an array it read earlier must read the property again to see the new one.
    /// </summary>
    public int QF32CurrentLevel { get => _chapters[31].CurrentLevel; set => _chapters[31].CurrentLevel = value; }
    public int[] QF32LevelState { get => _chapters[31].LevelState; set => _chapters[31].LevelState = value; }
    public int[] QF32LevelCompleted { get => _chapters[31].LevelCompleted; set => _chapters[31].LevelCompleted = value; }
    public int[] QF32LevelStars { get => _chapters[31].LevelStars; set => _chapters[31].LevelStars = value; }
    public int[] QF32HintSpent { get => _chapters[31].HintSpent; set => _chapters[31].HintSpent = value; }
    public bool[] QF32HintRewardGiven { get => _chapters[31].HintRewardGiven; set => _chapters[31].HintRewardGiven = value; }
    public int[] QF32LevelSilverCoin { get => _chapters[31].LevelSilverCoin; set => _chapters[31].LevelSilverCoin = value; }
    public int[] QF32LevelSilverKey { get => _chapters[31].LevelSilverKey; set => _chapters[31].LevelSilverKey = value; }
    public int QF32RandomPurchase { get => _chapters[31].RandomPurchase; set => _chapters[31].RandomPurchase = value; }

    /// <summary>
    /// Positions 291 to 299, forwarded to index 32.
    /// </summary>
    public int QF33CurrentLevel { get => _chapters[32].CurrentLevel; set => _chapters[32].CurrentLevel = value; }
    public int[] QF33LevelState { get => _chapters[32].LevelState; set => _chapters[32].LevelState = value; }
    public int[] QF33LevelCompleted { get => _chapters[32].LevelCompleted; set => _chapters[32].LevelCompleted = value; }
    public int[] QF33LevelStars { get => _chapters[32].LevelStars; set => _chapters[32].LevelStars = value; }
    public int[] QF33HintSpent { get => _chapters[32].HintSpent; set => _chapters[32].HintSpent = value; }
    public bool[] QF33HintRewardGiven { get => _chapters[32].HintRewardGiven; set => _chapters[32].HintRewardGiven = value; }
    public int[] QF33LevelSilverCoin { get => _chapters[32].LevelSilverCoin; set => _chapters[32].LevelSilverCoin = value; }
    public int[] QF33LevelSilverKey { get => _chapters[32].LevelSilverKey; set => _chapters[32].LevelSilverKey = value; }
    public int QF33RandomPurchase { get => _chapters[32].RandomPurchase; set => _chapters[32].RandomPurchase = value; }

    /// <summary>
    /// The block opens at position 2 + 9 * 33 + 1 = 300 and ends at 308.
    /// </summary>
    public int QF34CurrentLevel { get => _chapters[33].CurrentLevel; set => _chapters[33].CurrentLevel = value; }
    public int[] QF34LevelState { get => _chapters[33].LevelState; set => _chapters[33].LevelState = value; }
    public int[] QF34LevelCompleted { get => _chapters[33].LevelCompleted; set => _chapters[33].LevelCompleted = value; }
    public int[] QF34LevelStars { get => _chapters[33].LevelStars; set => _chapters[33].LevelStars = value; }
    public int[] QF34HintSpent { get => _chapters[33].HintSpent; set => _chapters[33].HintSpent = value; }
    public bool[] QF34HintRewardGiven { get => _chapters[33].HintRewardGiven; set => _chapters[33].HintRewardGiven = value; }
    public int[] QF34LevelSilverCoin { get => _chapters[33].LevelSilverCoin; set => _chapters[33].LevelSilverCoin = value; }
    public int[] QF34LevelSilverKey { get => _chapters[33].LevelSilverKey; set => _chapters[33].LevelSilverKey = value; }
    public int QF34RandomPurchase { get => _chapters[33].RandomPurchase; set => _chapters[33].RandomPurchase = value; }

    /// <summary>
    /// Positions 309 to 317. Checking position 313 by the reverse rule: 310 / 9 = 34 with remainder
    /// 4, so index 34 and the fifth member, QF35HintSpent.
    /// </summary>
    public int QF35CurrentLevel { get => _chapters[34].CurrentLevel; set => _chapters[34].CurrentLevel = value; }
    public int[] QF35LevelState { get => _chapters[34].LevelState; set => _chapters[34].LevelState = value; }
    public int[] QF35LevelCompleted { get => _chapters[34].LevelCompleted; set => _chapters[34].LevelCompleted = value; }
    public int[] QF35LevelStars { get => _chapters[34].LevelStars; set => _chapters[34].LevelStars = value; }
    public int[] QF35HintSpent { get => _chapters[34].HintSpent; set => _chapters[34].HintSpent = value; }
    public bool[] QF35HintRewardGiven { get => _chapters[34].HintRewardGiven; set => _chapters[34].HintRewardGiven = value; }
    public int[] QF35LevelSilverCoin { get => _chapters[34].LevelSilverCoin; set => _chapters[34].LevelSilverCoin = value; }
    public int[] QF35LevelSilverKey { get => _chapters[34].LevelSilverKey; set => _chapters[34].LevelSilverKey = value; }
    public int QF35RandomPurchase { get => _chapters[34].RandomPurchase; set => _chapters[34].RandomPurchase = value; }

    /// <summary>
    /// Positions 318 to 326, forwarded to index 35.
    /// </summary>
    public int QF36CurrentLevel { get => _chapters[35].CurrentLevel; set => _chapters[35].CurrentLevel = value; }
    public int[] QF36LevelState { get => _chapters[35].LevelState; set => _chapters[35].LevelState = value; }
    public int[] QF36LevelCompleted { get => _chapters[35].LevelCompleted; set => _chapters[35].LevelCompleted = value; }
    public int[] QF36LevelStars { get => _chapters[35].LevelStars; set => _chapters[35].LevelStars = value; }
    public int[] QF36HintSpent { get => _chapters[35].HintSpent; set => _chapters[35].HintSpent = value; }
    public bool[] QF36HintRewardGiven { get => _chapters[35].HintRewardGiven; set => _chapters[35].HintRewardGiven = value; }
    public int[] QF36LevelSilverCoin { get => _chapters[35].LevelSilverCoin; set => _chapters[35].LevelSilverCoin = value; }
    public int[] QF36LevelSilverKey { get => _chapters[35].LevelSilverKey; set => _chapters[35].LevelSilverKey = value; }
    public int QF36RandomPurchase { get => _chapters[35].RandomPurchase; set => _chapters[35].RandomPurchase = value; }

    /// <summary>
    /// Positions 327 to 335. Renaming a member of ChapterProgress touches this block and the 50
    /// others, in getter and setter alike, while the public names here can stay as they are.
    /// </summary>
    public int QF37CurrentLevel { get => _chapters[36].CurrentLevel; set => _chapters[36].CurrentLevel = value; }
    public int[] QF37LevelState { get => _chapters[36].LevelState; set => _chapters[36].LevelState = value; }
    public int[] QF37LevelCompleted { get => _chapters[36].LevelCompleted; set => _chapters[36].LevelCompleted = value; }
    public int[] QF37LevelStars { get => _chapters[36].LevelStars; set => _chapters[36].LevelStars = value; }
    public int[] QF37HintSpent { get => _chapters[36].HintSpent; set => _chapters[36].HintSpent = value; }
    public bool[] QF37HintRewardGiven { get => _chapters[36].HintRewardGiven; set => _chapters[36].HintRewardGiven = value; }
    public int[] QF37LevelSilverCoin { get => _chapters[36].LevelSilverCoin; set => _chapters[36].LevelSilverCoin = value; }
    public int[] QF37LevelSilverKey { get => _chapters[36].LevelSilverKey; set => _chapters[36].LevelSilverKey = value; }
    public int QF37RandomPurchase { get => _chapters[36].RandomPurchase; set => _chapters[36].RandomPurchase = value; }

    /// <summary>
    /// Positions 336 to 344, forwarded to index 37.
    /// </summary>
    public int QF38CurrentLevel { get => _chapters[37].CurrentLevel; set => _chapters[37].CurrentLevel = value; }
    public int[] QF38LevelState { get => _chapters[37].LevelState; set => _chapters[37].LevelState = value; }
    public int[] QF38LevelCompleted { get => _chapters[37].LevelCompleted; set => _chapters[37].LevelCompleted = value; }
    public int[] QF38LevelStars { get => _chapters[37].LevelStars; set => _chapters[37].LevelStars = value; }
    public int[] QF38HintSpent { get => _chapters[37].HintSpent; set => _chapters[37].HintSpent = value; }
    public bool[] QF38HintRewardGiven { get => _chapters[37].HintRewardGiven; set => _chapters[37].HintRewardGiven = value; }
    public int[] QF38LevelSilverCoin { get => _chapters[37].LevelSilverCoin; set => _chapters[37].LevelSilverCoin = value; }
    public int[] QF38LevelSilverKey { get => _chapters[37].LevelSilverKey; set => _chapters[37].LevelSilverKey = value; }
    public int QF38RandomPurchase { get => _chapters[37].RandomPurchase; set => _chapters[37].RandomPurchase = value; }

    /// <summary>
    /// Positions 345 to 353, forwarded to index 38.
    /// </summary>
    public int QF39CurrentLevel { get => _chapters[38].CurrentLevel; set => _chapters[38].CurrentLevel = value; }
    public int[] QF39LevelState { get => _chapters[38].LevelState; set => _chapters[38].LevelState = value; }
    public int[] QF39LevelCompleted { get => _chapters[38].LevelCompleted; set => _chapters[38].LevelCompleted = value; }
    public int[] QF39LevelStars { get => _chapters[38].LevelStars; set => _chapters[38].LevelStars = value; }
    public int[] QF39HintSpent { get => _chapters[38].HintSpent; set => _chapters[38].HintSpent = value; }
    public bool[] QF39HintRewardGiven { get => _chapters[38].HintRewardGiven; set => _chapters[38].HintRewardGiven = value; }
    public int[] QF39LevelSilverCoin { get => _chapters[38].LevelSilverCoin; set => _chapters[38].LevelSilverCoin = value; }
    public int[] QF39LevelSilverKey { get => _chapters[38].LevelSilverKey; set => _chapters[38].LevelSilverKey = value; }
    public int QF39RandomPurchase { get => _chapters[38].RandomPurchase; set => _chapters[38].RandomPurchase = value; }

    /// <summary>
    /// QF40 pairs with index 39, and its block covers positions 354 to 362.
    /// </summary>
    public int QF40CurrentLevel { get => _chapters[39].CurrentLevel; set => _chapters[39].CurrentLevel = value; }
    public int[] QF40LevelState { get => _chapters[39].LevelState; set => _chapters[39].LevelState = value; }
    public int[] QF40LevelCompleted { get => _chapters[39].LevelCompleted; set => _chapters[39].LevelCompleted = value; }
    public int[] QF40LevelStars { get => _chapters[39].LevelStars; set => _chapters[39].LevelStars = value; }
    public int[] QF40HintSpent { get => _chapters[39].HintSpent; set => _chapters[39].HintSpent = value; }
    public bool[] QF40HintRewardGiven { get => _chapters[39].HintRewardGiven; set => _chapters[39].HintRewardGiven = value; }
    public int[] QF40LevelSilverCoin { get => _chapters[39].LevelSilverCoin; set => _chapters[39].LevelSilverCoin = value; }
    public int[] QF40LevelSilverKey { get => _chapters[39].LevelSilverKey; set => _chapters[39].LevelSilverKey = value; }
    public int QF40RandomPurchase { get => _chapters[39].RandomPurchase; set => _chapters[39].RandomPurchase = value; }

    /// <summary>
    /// Positions 363 to 371, forwarded to index 40.
    /// </summary>
    public int QF41CurrentLevel { get => _chapters[40].CurrentLevel; set => _chapters[40].CurrentLevel = value; }
    public int[] QF41LevelState { get => _chapters[40].LevelState; set => _chapters[40].LevelState = value; }
    public int[] QF41LevelCompleted { get => _chapters[40].LevelCompleted; set => _chapters[40].LevelCompleted = value; }
    public int[] QF41LevelStars { get => _chapters[40].LevelStars; set => _chapters[40].LevelStars = value; }
    public int[] QF41HintSpent { get => _chapters[40].HintSpent; set => _chapters[40].HintSpent = value; }
    public bool[] QF41HintRewardGiven { get => _chapters[40].HintRewardGiven; set => _chapters[40].HintRewardGiven = value; }
    public int[] QF41LevelSilverCoin { get => _chapters[40].LevelSilverCoin; set => _chapters[40].LevelSilverCoin = value; }
    public int[] QF41LevelSilverKey { get => _chapters[40].LevelSilverKey; set => _chapters[40].LevelSilverKey = value; }
    public int QF41RandomPurchase { get => _chapters[40].RandomPurchase; set => _chapters[40].RandomPurchase = value; }

    /// <summary>
    /// Positions 372 to 380. A value inserted anywhere before this line moves this block and all
    /// that follow by one, while one added after QF51RandomPurchase moves none of the existing
    /// values.
    /// </summary>
    public int QF42CurrentLevel { get => _chapters[41].CurrentLevel; set => _chapters[41].CurrentLevel = value; }
    public int[] QF42LevelState { get => _chapters[41].LevelState; set => _chapters[41].LevelState = value; }
    public int[] QF42LevelCompleted { get => _chapters[41].LevelCompleted; set => _chapters[41].LevelCompleted = value; }
    public int[] QF42LevelStars { get => _chapters[41].LevelStars; set => _chapters[41].LevelStars = value; }
    public int[] QF42HintSpent { get => _chapters[41].HintSpent; set => _chapters[41].HintSpent = value; }
    public bool[] QF42HintRewardGiven { get => _chapters[41].HintRewardGiven; set => _chapters[41].HintRewardGiven = value; }
    public int[] QF42LevelSilverCoin { get => _chapters[41].LevelSilverCoin; set => _chapters[41].LevelSilverCoin = value; }
    public int[] QF42LevelSilverKey { get => _chapters[41].LevelSilverKey; set => _chapters[41].LevelSilverKey = value; }
    public int QF42RandomPurchase { get => _chapters[41].RandomPurchase; set => _chapters[41].RandomPurchase = value; }

    /// <summary>
    /// Positions 381 to 389, forwarded to index 42.
    /// </summary>
    public int QF43CurrentLevel { get => _chapters[42].CurrentLevel; set => _chapters[42].CurrentLevel = value; }
    public int[] QF43LevelState { get => _chapters[42].LevelState; set => _chapters[42].LevelState = value; }
    public int[] QF43LevelCompleted { get => _chapters[42].LevelCompleted; set => _chapters[42].LevelCompleted = value; }
    public int[] QF43LevelStars { get => _chapters[42].LevelStars; set => _chapters[42].LevelStars = value; }
    public int[] QF43HintSpent { get => _chapters[42].HintSpent; set => _chapters[42].HintSpent = value; }
    public bool[] QF43HintRewardGiven { get => _chapters[42].HintRewardGiven; set => _chapters[42].HintRewardGiven = value; }
    public int[] QF43LevelSilverCoin { get => _chapters[42].LevelSilverCoin; set => _chapters[42].LevelSilverCoin = value; }
    public int[] QF43LevelSilverKey { get => _chapters[42].LevelSilverKey; set => _chapters[42].LevelSilverKey = value; }
    public int QF43RandomPurchase { get => _chapters[42].RandomPurchase; set => _chapters[42].RandomPurchase = value; }

    /// <summary>
    /// Positions 390 to 398, forwarded to index 43.
    /// </summary>
    public int QF44CurrentLevel { get => _chapters[43].CurrentLevel; set => _chapters[43].CurrentLevel = value; }
    public int[] QF44LevelState { get => _chapters[43].LevelState; set => _chapters[43].LevelState = value; }
    public int[] QF44LevelCompleted { get => _chapters[43].LevelCompleted; set => _chapters[43].LevelCompleted = value; }
    public int[] QF44LevelStars { get => _chapters[43].LevelStars; set => _chapters[43].LevelStars = value; }
    public int[] QF44HintSpent { get => _chapters[43].HintSpent; set => _chapters[43].HintSpent = value; }
    public bool[] QF44HintRewardGiven { get => _chapters[43].HintRewardGiven; set => _chapters[43].HintRewardGiven = value; }
    public int[] QF44LevelSilverCoin { get => _chapters[43].LevelSilverCoin; set => _chapters[43].LevelSilverCoin = value; }
    public int[] QF44LevelSilverKey { get => _chapters[43].LevelSilverKey; set => _chapters[43].LevelSilverKey = value; }
    public int QF44RandomPurchase { get => _chapters[43].RandomPurchase; set => _chapters[43].RandomPurchase = value; }

    /// <summary>
    /// Positions 399 to 407; QF45LevelState is the 400th stored value.
    /// </summary>
    public int QF45CurrentLevel { get => _chapters[44].CurrentLevel; set => _chapters[44].CurrentLevel = value; }
    public int[] QF45LevelState { get => _chapters[44].LevelState; set => _chapters[44].LevelState = value; }
    public int[] QF45LevelCompleted { get => _chapters[44].LevelCompleted; set => _chapters[44].LevelCompleted = value; }
    public int[] QF45LevelStars { get => _chapters[44].LevelStars; set => _chapters[44].LevelStars = value; }
    public int[] QF45HintSpent { get => _chapters[44].HintSpent; set => _chapters[44].HintSpent = value; }
    public bool[] QF45HintRewardGiven { get => _chapters[44].HintRewardGiven; set => _chapters[44].HintRewardGiven = value; }
    public int[] QF45LevelSilverCoin { get => _chapters[44].LevelSilverCoin; set => _chapters[44].LevelSilverCoin = value; }
    public int[] QF45LevelSilverKey { get => _chapters[44].LevelSilverKey; set => _chapters[44].LevelSilverKey = value; }
    public int QF45RandomPurchase { get => _chapters[44].RandomPurchase; set => _chapters[44].RandomPurchase = value; }

    /// <summary>
    /// Positions 408 to 416, forwarded to index 45.
    /// </summary>
    public int QF46CurrentLevel { get => _chapters[45].CurrentLevel; set => _chapters[45].CurrentLevel = value; }
    public int[] QF46LevelState { get => _chapters[45].LevelState; set => _chapters[45].LevelState = value; }
    public int[] QF46LevelCompleted { get => _chapters[45].LevelCompleted; set => _chapters[45].LevelCompleted = value; }
    public int[] QF46LevelStars { get => _chapters[45].LevelStars; set => _chapters[45].LevelStars = value; }
    public int[] QF46HintSpent { get => _chapters[45].HintSpent; set => _chapters[45].HintSpent = value; }
    public bool[] QF46HintRewardGiven { get => _chapters[45].HintRewardGiven; set => _chapters[45].HintRewardGiven = value; }
    public int[] QF46LevelSilverCoin { get => _chapters[45].LevelSilverCoin; set => _chapters[45].LevelSilverCoin = value; }
    public int[] QF46LevelSilverKey { get => _chapters[45].LevelSilverKey; set => _chapters[45].LevelSilverKey = value; }
    public int QF46RandomPurchase { get => _chapters[45].RandomPurchase; set => _chapters[45].RandomPurchase = value; }

    /// <summary>
    /// Positions 417 to 425, forwarded to index 46.
    /// </summary>
    public int QF47CurrentLevel { get => _chapters[46].CurrentLevel; set => _chapters[46].CurrentLevel = value; }
    public int[] QF47LevelState { get => _chapters[46].LevelState; set => _chapters[46].LevelState = value; }
    public int[] QF47LevelCompleted { get => _chapters[46].LevelCompleted; set => _chapters[46].LevelCompleted = value; }
    public int[] QF47LevelStars { get => _chapters[46].LevelStars; set => _chapters[46].LevelStars = value; }
    public int[] QF47HintSpent { get => _chapters[46].HintSpent; set => _chapters[46].HintSpent = value; }
    public bool[] QF47HintRewardGiven { get => _chapters[46].HintRewardGiven; set => _chapters[46].HintRewardGiven = value; }
    public int[] QF47LevelSilverCoin { get => _chapters[46].LevelSilverCoin; set => _chapters[46].LevelSilverCoin = value; }
    public int[] QF47LevelSilverKey { get => _chapters[46].LevelSilverKey; set => _chapters[46].LevelSilverKey = value; }
    public int QF47RandomPurchase { get => _chapters[46].RandomPurchase; set => _chapters[46].RandomPurchase = value; }

    /// <summary>
    /// Positions 426 to 434, forwarded to index 47.
    /// </summary>
    public int QF48CurrentLevel { get => _chapters[47].CurrentLevel; set => _chapters[47].CurrentLevel = value; }
    public int[] QF48LevelState { get => _chapters[47].LevelState; set => _chapters[47].LevelState = value; }
    public int[] QF48LevelCompleted { get => _chapters[47].LevelCompleted; set => _chapters[47].LevelCompleted = value; }
    public int[] QF48LevelStars { get => _chapters[47].LevelStars; set => _chapters[47].LevelStars = value; }
    public int[] QF48HintSpent { get => _chapters[47].HintSpent; set => _chapters[47].HintSpent = value; }
    public bool[] QF48HintRewardGiven { get => _chapters[47].HintRewardGiven; set => _chapters[47].HintRewardGiven = value; }
    public int[] QF48LevelSilverCoin { get => _chapters[47].LevelSilverCoin; set => _chapters[47].LevelSilverCoin = value; }
    public int[] QF48LevelSilverKey { get => _chapters[47].LevelSilverKey; set => _chapters[47].LevelSilverKey = value; }
    public int QF48RandomPurchase { get => _chapters[47].RandomPurchase; set => _chapters[47].RandomPurchase = value; }

    /// <summary>
    /// Positions 435 to 443, forwarded to index 48.
    /// </summary>
    public int QF49CurrentLevel { get => _chapters[48].CurrentLevel; set => _chapters[48].CurrentLevel = value; }
    public int[] QF49LevelState { get => _chapters[48].LevelState; set => _chapters[48].LevelState = value; }
    public int[] QF49LevelCompleted { get => _chapters[48].LevelCompleted; set => _chapters[48].LevelCompleted = value; }
    public int[] QF49LevelStars { get => _chapters[48].LevelStars; set => _chapters[48].LevelStars = value; }
    public int[] QF49HintSpent { get => _chapters[48].HintSpent; set => _chapters[48].HintSpent = value; }
    public bool[] QF49HintRewardGiven { get => _chapters[48].HintRewardGiven; set => _chapters[48].HintRewardGiven = value; }
    public int[] QF49LevelSilverCoin { get => _chapters[48].LevelSilverCoin; set => _chapters[48].LevelSilverCoin = value; }
    public int[] QF49LevelSilverKey { get => _chapters[48].LevelSilverKey; set => _chapters[48].LevelSilverKey = value; }
    public int QF49RandomPurchase { get => _chapters[48].RandomPurchase; set => _chapters[48].RandomPurchase = value; }

    /// <summary>
    /// QF50 pairs with index 49, and its block covers positions 444 to 452. It is not the last
    /// chapter: a loop that stops after 50 chapters would miss the block that follows.
    /// </summary>
    public int QF50CurrentLevel { get => _chapters[49].CurrentLevel; set => _chapters[49].CurrentLevel = value; }
    public int[] QF50LevelState { get => _chapters[49].LevelState; set => _chapters[49].LevelState = value; }
    public int[] QF50LevelCompleted { get => _chapters[49].LevelCompleted; set => _chapters[49].LevelCompleted = value; }
    public int[] QF50LevelStars { get => _chapters[49].LevelStars; set => _chapters[49].LevelStars = value; }
    public int[] QF50HintSpent { get => _chapters[49].HintSpent; set => _chapters[49].HintSpent = value; }
    public bool[] QF50HintRewardGiven { get => _chapters[49].HintRewardGiven; set => _chapters[49].HintRewardGiven = value; }
    public int[] QF50LevelSilverCoin { get => _chapters[49].LevelSilverCoin; set => _chapters[49].LevelSilverCoin = value; }
    public int[] QF50LevelSilverKey { get => _chapters[49].LevelSilverKey; set => _chapters[49].LevelSilverKey = value; }
    public int QF50RandomPurchase { get => _chapters[49].RandomPurchase; set => _chapters[49].RandomPurchase = value; }

    /// <summary>
    /// The last chapter, at positions 453 to 461. Its index 50 is the highest used, which is why
    /// _chapters needs at least 51 entries; with exactly 50, the other chapters would work and only
    /// these nine properties would throw.
    /// </summary>
    public int QF51CurrentLevel { get => _chapters[50].CurrentLevel; set => _chapters[50].CurrentLevel = value; }
    public int[] QF51LevelState { get => _chapters[50].LevelState; set => _chapters[50].LevelState = value; }
    public int[] QF51LevelCompleted { get => _chapters[50].LevelCompleted; set => _chapters[50].LevelCompleted = value; }
    public int[] QF51LevelStars { get => _chapters[50].LevelStars; set => _chapters[50].LevelStars = value; }
    public int[] QF51HintSpent { get => _chapters[50].HintSpent; set => _chapters[50].HintSpent = value; }
    public bool[] QF51HintRewardGiven { get => _chapters[50].HintRewardGiven; set => _chapters[50].HintRewardGiven = value; }
    public int[] QF51LevelSilverCoin { get => _chapters[50].LevelSilverCoin; set => _chapters[50].LevelSilverCoin = value; }
    public int[] QF51LevelSilverKey { get => _chapters[50].LevelSilverKey; set => _chapters[50].LevelSilverKey = value; }
    /// <summary>
    /// The end of the stored order: 2 + 51 * 9 = 461 values. A 52nd chapter would need an entry at
    /// _chapters[51] and its nine properties after this line, at positions 462 to 470, so that the
    /// existing values keep their places.
    /// </summary>
    public int QF51RandomPurchase { get => _chapters[50].RandomPurchase; set => _chapters[50].RandomPurchase = value; }
}
