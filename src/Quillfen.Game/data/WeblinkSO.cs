namespace Zarvo_Plim;

/// <summary>
/// A designer's link to one of the maker's pages: 1 the chat number, 2 the photo page, 3 the social-network page,
/// 4 the micro-blog page, 5 the chat channel; any other id is a page without an analytics event.
/// </summary>
public sealed class WeblinkSO
{
    public int id;
    public string url = "";
}
