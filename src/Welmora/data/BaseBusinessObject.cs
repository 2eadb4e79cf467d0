using SQLite;

namespace Welmora.Data;

/// <summary>
/// Wraps one row and adds the rules of its table. A lookup that found nothing may wrap no row: test <c>HasState</c> first.
/// </summary>
public abstract class BaseBusinessObject<TEntity>(TEntity? row) : ContainedState<TEntity>(row), IIdentificable
    where TEntity : BaseEntity, new()
{
    public virtual Guid Id { get => Row.Id; set => Row.Id = value; }

    protected TEntity Row => InnerState ?? throw new InvalidOperationException($"This {GetType().Name} wraps no row.");

    /// <summary>Runs one command, whose values are bound to its question marks.</summary>
    public static void ExecuteCommand(string queryString, bool playerDatabase, params object[] values) =>
        (playerDatabase ? Database.Players : Database.Content).Use(db => db.Execute(queryString, values));

    /// <summary>Updates the stored row that has this id, or inserts the row; an empty id is replaced by a new one.</summary>
    public virtual void Save(SQLiteConnection dbContext, Action? beforeCreate = null, Action<TEntity>? beforeModify = null)
    {
        if (!Validate())
            return;

        if (LoadEntityById(Id, dbContext) is { } stored)
        {
            beforeModify?.Invoke(stored);
            dbContext.Update(Row);
            return;
        }

        if (Id == Guid.Empty)
            Id = Guid.NewGuid();
        beforeCreate?.Invoke();
        dbContext.Insert(Row);
    }

    public virtual bool Validate() => true;

    public TEntity? LoadEntityById(Guid id, SQLiteConnection dbContext) => dbContext.Find<TEntity>(id);

    public void Delete(SQLiteConnection dbContext) => dbContext.Delete(Row);

    protected void SaveTo(Database database) => database.Use(db => Save(db));
}
