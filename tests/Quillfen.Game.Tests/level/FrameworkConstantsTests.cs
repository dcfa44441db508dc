/*
 * Pins down fixed rules of the shared base class: which levels are free, how a game manager is
 * named and how a marker string is edited.
 */
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

public class FrameworkConstantsTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)] // the container's level id when the scene sets none
    public void Only_levels_0_and_1_are_free(int level, bool free) => Assert.Equal(free, BaseQFCommonClass.GetIsLevelFree(level));

    [Theory]
    [InlineData(EnumLevelCategory.QF7, "QF 7 Game Manager")]
    [InlineData(EnumLevelCategory.QF51, "QF 51 Game Manager")]
    public void The_game_manager_is_named_for_its_chapter(EnumLevelCategory chapter, string name)
        => Assert.Equal(name, BaseQFCommonClass.GetQFGameManagerName(chapter));

    /// <summary>
    /// Index 10 is one past the end of the ten-character string, so it must return the string
    /// unchanged instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(3, "0001000000")]
    [InlineData(10, "0000000000")]
    public void A_marker_character_is_set_inside_the_string_and_an_index_outside_changes_nothing(int index, string expected)
        => Assert.Equal(expected, BaseQFCommonClass.ChangeCharInString(QFGameData.FreshMarkers, index, '1'));
}
