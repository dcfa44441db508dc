/// <summary>Spare match markers of the tile puzzle, reused rather than made on every drag step.</summary>
public sealed class Pooler : Behaviour
{
    public GameObject? objectPrefab;
    public Stack<GameObject> pooledObjects = new();

    public GameObject? GetPooledObject()
    {
        GameObject? obj = pooledObjects.Count > 0 ? pooledObjects.Pop() : objectPrefab is not null ? Instantiate(objectPrefab) : null;
        obj?.SetActive(true);
        return obj;
    }

    public void Push(GameObject obj)
    {
        obj.SetActive(false);
        pooledObjects.Push(obj);
    }
}
