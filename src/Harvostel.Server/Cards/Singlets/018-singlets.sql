-- The singlets that a player has bought. Everybody has number 0.
CREATE TABLE singlets (
    player  INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    id      INTEGER NOT NULL,
    PRIMARY KEY (player, id)
) STRICT, WITHOUT ROWID;
