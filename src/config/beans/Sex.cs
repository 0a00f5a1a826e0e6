namespace cfg.man;

/// <summary>A person's sex.</summary>
public enum Sex
{
    MALE = 1,
    FEMALE = 2,
}
