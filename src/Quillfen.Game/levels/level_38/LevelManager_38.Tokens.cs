/*
 * Fixes one string for each step the level script saves, so the code that saves a step and the
 * replay that later looks for it agree on the spelling. The strings are saved data: altering one,
 * however odd it looks, leaves progress stored under the old spelling unrecognised.
 */
namespace QF_Common.QF_Level_38;

public sealed partial class LevelManager_38
{
    /// <summary>Level 38's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string yellowsolvingclueview = "yellowsolvingclueview";
        public const string yellowsolvingOncompletedd = "yellowsolvingOncompletedd";
        public const string onpuzzlecompleted = "onpuzzlecompleted";
        public const string voilet = "voilet";
        public const string blue = "blue";
        public const string pink = "pink";
        public const string yellowinnerpannel = "yellowinnerpannel";
        public const string Yellowinnershown = "Yellowinnershown";
        public const string accescardclueview = "accescardclueview";
        public const string onaccescardsolvingcompleted = "onaccescardsolvingcompleted";
        public const string afteracessescarddrag = "afteracessescarddrag";
        public const string taskonehascompleted = "taskonehascompleted";
        public const string tasktwohascompleted = "tasktwohascompleted";
        public const string taskthreehascompleted = "taskthreehascompleted";
        /// <summary>
        /// Taken from the opening's own token class, so the two cannot drift apart.
        /// </summary>
        public const string cutsceanend = CutsceanManager.Tokens.cutsceanend;

        /// <summary>The three colours, each counted once by the replay.</summary>
        public static readonly string[] Colours = [voilet, blue, pink];
    }
}
