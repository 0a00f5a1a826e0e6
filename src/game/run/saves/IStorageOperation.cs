namespace Quen;

/// <summary>Owns a share of the run save.</summary>
public interface IStorageOperation
{
    /// <summary>Takes the share back from a saved life.</summary>
    void UseData(GlobalStorageSaveData record);

    /// <summary>Writes the share into the record.</summary>
    void MakeData(GlobalStorageSaveData record);

    /// <summary>Drops whatever is kept outside the record; most participants keep nothing.</summary>
    void ClearData() { }
}
