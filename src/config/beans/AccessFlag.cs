namespace cfg.test;

/// <summary>Ways to open a file.</summary>
public enum AccessFlag
{
    WRITE = 1,
    READ = 2,
    TRUNCATE = 4,
    NEW = 8,
    READ_WRITE = 3,
}
