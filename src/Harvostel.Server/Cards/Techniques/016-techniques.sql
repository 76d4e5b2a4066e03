-- Only techniques that the player has paid for have a row; the others are at their starting level.
CREATE TABLE techniques (
    player  INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    id      TEXT    NOT NULL,
    level   INTEGER NOT NULL CHECK (level >= 1),
    PRIMARY KEY (player, id)
) STRICT, WITHOUT ROWID;
