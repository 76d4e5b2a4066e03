-- How many stops of the grand prize a player has won; no row is none.
CREATE TABLE grand_prize (
    player      INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
    stops_won   INTEGER NOT NULL
) STRICT;
