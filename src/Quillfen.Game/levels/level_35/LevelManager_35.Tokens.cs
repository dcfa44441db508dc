/*
 * Names the strings that record Level 35's progress in its save data. Level handlers, cut-scene
 * relays and puzzles add a token as a step happens, and the start replay tests them to rebuild the
 * scene. Changing a string's text therefore orphans progress saved under the old one.
 */
namespace QF_Common.QF_Level_35;

public sealed partial class LevelManager_35
{
    /// <summary>Level 35's step tokens, spelled as the level saves them (the door code's is named after another level).</summary>
    public static class Tokens
    {
        public const string StartType = "L35StartType";
        public const string StartText = "L35StartText";
        public const string Bg1Clue = "L35Bg1Clue";
        public const string Bg1Pin = "L35Bg1Pin";
        public const string PatientCottonDrop = "L35PatientCottonDrop";
        public const string HiddenMove = "HiddenMove";
        public const string HiddenGameComp = "L35HiddenGameComp";
        public const string Puzzle1ChallengeShown = "OnPuzzle1ChallengeShown";
        public const string Puzz1Comp = "L35Puzz1Comp";
        public const string BandageDrop = "L35BandageDrop";
        /// <summary>
        /// Saved without PhoneEnd, this makes the replay show the call again; LiftStart with
        /// LiftEnd and FinalCut with EndCar pair likewise.
        /// </summary>
        public const string PhoneStart = "L35PhoneStart";
        public const string PhoneEnd = "L35PhoneEnd";
        public const string DoorSolComp = "L22DoorSolComp";
        public const string DynOpt = "L35DynOpt";
        public const string DynA = "L35DynA";
        public const string DynB = "L35DynB";
        public const string BladeCollect = "L35BladeCollect";
        /// <summary>
        /// At replay EmerCoin and LiftCoin each take 1 off the coin's lifetime, which ChooseB sets
        /// to 2, so DynB's row must run first.
        /// </summary>
        public const string EmerCoin = "L35EmerCoin";
        public const string LiftCoin = "L35LiftCoin";
        /// <summary>
        /// Saved before the smoke and sprinkler delays finish, so the replay sets their end state
        /// directly.
        /// </summary>
        public const string Puzz2Comp = "L35Puzz2Comp";
        public const string LiftStart = "L35LiftStart";
        public const string LiftEnd = "L35LiftEnd";
        public const string CarDoorBg = "L35CarDoorBg";
        public const string Task2 = "L35Task2";
        public const string Task3 = "L35Task3";
        public const string EndText = "L35EndText";
        public const string FinalCut = "L35FinalCut";
        public const string EndCar = "L35EndCar";

        /// <summary>The ten hidden-object finds, "L35HO1" to "L35HO10".</summary>
        public static readonly string[] HiddenFinds = [.. Enumerable.Range(1, 10).Select(n => "L35HO" + n)];

        /// <summary>The six bag items used, "L35SO1" to "L35SO6".</summary>
        public static readonly string[] BagUses = [.. Enumerable.Range(1, 6).Select(n => "L35SO" + n)];
    }
}
