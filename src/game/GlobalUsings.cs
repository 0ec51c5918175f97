global using Drovik.Meta;
global using Drovik.Utils;
global using Ostrel.Constants;
global using Ostrel.PersistenceStorage;
