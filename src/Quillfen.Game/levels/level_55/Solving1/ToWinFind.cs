namespace Level_55_Solving1;

/// <summary>A piece of the swipe swap: the win place it belongs on and its place in the solution.</summary>
public sealed class ToWinFind : Behaviour
{
    public int winID;
    public Transform? targetForce;

    public void OnSkip()
    {
        if (targetForce is not null) transform.position = targetForce.position;
    }
}
