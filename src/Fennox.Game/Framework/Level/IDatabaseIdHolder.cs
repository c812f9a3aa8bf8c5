namespace Fennox.Framework;

/// <summary>Something that can be told which save database it belongs to.</summary>
public interface IDatabaseIdHolder
{
    void SetID(int id);
}
