global using Ostrel.PersistenceStorage;
